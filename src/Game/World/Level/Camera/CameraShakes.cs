/*
 * Describes each jolt as a CameraShake value and hands it to the current scene's CameraController
 * through one shared method.
 */
namespace App;

/// <summary>The jolts that the level gives the scene's camera.</summary>
internal static class CameraShakes
{
    public static void Explosion() => Shake(new CameraShake(
        Duration: 0.2f, new Vector2(0, 0.5f), Vibrato: 5, Randomness: 0, InitialAngle: -1, Roll: 2, Smoothness: 0.1f));

    public static void BossCall() => Shake(new CameraShake(
        Duration: 0.5f, new Vector2(1.5f), Vibrato: 10, Randomness: 0.1f, InitialAngle: -1, Roll: 0, Smoothness: 0.1f));

    /// <summary>
    /// Without a camera, or a controller on it, the jolt is silently dropped.
    /// </summary>
    private static void Shake(in CameraShake shake) =>
        Host.Current.Camera?.Object.Find<CameraController>()?.Shake(shake);
}
