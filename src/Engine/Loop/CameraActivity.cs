namespace Orvane;

/// <summary>Makes a camera follow whatever a callback names, optionally keeping its view on the map.</summary>
public sealed class CameraActivity(CameraController camera, Func<SceneObject?> targetCallback)
    : IActivity, ICameraDeltaHook
{
    private Rect _bounds;

    public int Order { get; set; } = 1234;

    /// <summary>Keeps the view within a map grown by the offsets; a map smaller than the view is centred.</summary>
    public void SetBoundary(int width, int height, float offsetX, float offsetY)
    {
        var map = new Vector2(width, height);
        var travel = map + 2 * new Vector2(offsetX, offsetY) - camera.Camera.ViewSize;
        _bounds = Rect.Around((map - Vector2.One) / 2, Vector2.Max(travel, Vector2.Zero));
        camera.AddHook(this);
    }

    public void ClearBoundary() => camera.RemoveHook(this);

    public Vector2 AdjustDelta(float deltaTime, Vector2 delta) =>
        _bounds.Clamp(camera.Object.Position + delta) - camera.Object.Position;

    public void ProcessUpdate(float delta)
    {
        if (targetCallback() is not { IsDestroyed: false } target)
            return;

        if (!camera.Follows(target))
        {
            camera.RemoveAllTargets();
            camera.AddTarget(target);
            camera.CenterOnTargets();
        }

        camera.Move(delta);
    }
}
