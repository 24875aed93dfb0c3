namespace Orvane.Runtime;

/// <summary>A component or scene object that is called once a frame while it is active.</summary>
public interface IUpdatable
{
    /// <param name="delta">The frame's seconds on the object's <see cref="SceneObject.TimeSource"/>.</param>
    void Update(float delta);
}
