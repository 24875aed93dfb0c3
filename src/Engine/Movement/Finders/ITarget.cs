namespace Orvane;

/// <summary>Something to chase, approach or flee from.</summary>
public interface ITarget
{
    Vector2 Position { get; }
}

/// <summary>A target that asks a function where it is.</summary>
public sealed class CallbackTarget(Func<Vector2> callback) : ITarget
{
    public Vector2 Position => callback();
}

/// <summary>A target that follows a body in the scene.</summary>
public sealed class Physics2DTarget(SceneObject body) : ITarget
{
    public Vector2 Position => body.Position;
}
