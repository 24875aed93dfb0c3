/*
 * Checks how a camera activity follows a target that is looked up anew through a delegate, both
 * inside a boundary and without one.
 */
namespace Tests;

public sealed class CameraActivityTests
{
    [Fact]
    public void TheCameraJumpsToEachNewTargetAsFarAsTheBoundaryLetsIt()
    {
        var host = new TestHost();
        var camera = host.Add(new SceneObject { Components = { new Camera { OrthographicSize = 5, Aspect = 2 } } });
        var target = host.Add(new SceneObject { Position = new Vector2(100, 100) });
        var activity = new CameraActivity(camera.Add(new CameraController()), () => target);

        // The view is 20 x 10: narrower than the map, and taller.
        activity.SetBoundary(31, 7, 1, 0);
        // Cell edges lie half a unit out, so the map ends at 31.5 and the camera stops at 31.5 -
        // 10 = 21.5. Vertically the 7 units cannot fill 10, so it centres on 3.
        activity.ProcessUpdate(0);
        Assert.Equal(new Vector2(21.5f, 3), camera.Position);

        activity.ClearBoundary();
        target.Destroy();
        activity.ProcessUpdate(1);
        Assert.Equal(new Vector2(21.5f, 3), camera.Position);

        target = host.Add(new SceneObject { Position = new Vector2(-40, 9) });
        activity.ProcessUpdate(0);
        Assert.Equal(new Vector2(-40, 9), camera.Position);
    }
}
