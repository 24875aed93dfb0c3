namespace App;

/// <summary>Follows the hero smoothly, and keeps the view on the map.</summary>
public sealed class ProCamera : ICamera
{
    private readonly CameraController _camera;
    private readonly CameraActivity _follower;
    private SceneObject? _hero;

    public ProCamera(CameraController camera)
    {
        _camera = camera;
        _follower = new CameraActivity(camera, () => _hero);
    }

    /// <summary>The turn of the boundary among the hooks that bend the camera's moves.</summary>
    public int PDCOrder { get => _follower.Order; set => _follower.Order = value; }

    /// <summary>Keeps the view within the map grown by the offsets; a map smaller than the view is centred.</summary>
    public void SetBoundary(int width, int height, float offsetX, float offsetY) =>
        _follower.SetBoundary(width, height, offsetX, offsetY);

    public void ClearBoundary() => _follower.ClearBoundary();

    /// <summary>Cuts a move of the camera short at the boundary.</summary>
    public Vector2 AdjustDelta(float deltaTime, Vector2 delta) => _follower.AdjustDelta(deltaTime, delta);

    public void Process(Character character, float delta)
    {
        // The view jumps to the first hero, but glides to one that takes its place.
        if (_hero is not null && _hero != character.Object)
        {
            _camera.RemoveAllTargets();
            _camera.AddTarget(character.Object);
        }

        _hero = character.Object;
        _follower.ProcessUpdate(delta);
    }
}
