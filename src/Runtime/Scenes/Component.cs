namespace Orvane.Runtime;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Implement <see cref="IUpdatable"/> for a call each frame.
/// </summary>
public abstract class Component : Lifetime
{
    private SceneObject? _object;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a scene object");

    /// <summary>Called when the object, or one above it, has moved since its world position was last read.</summary>
    internal virtual void OnMoved()
    {
    }

    internal void AttachTo(SceneObject owner) => _object = _object is null
        ? owner
        : throw new InvalidOperationException($"{GetType().Name} is already on {_object}");
}
