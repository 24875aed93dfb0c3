namespace Orvane.Runtime;

/// <summary>Has a say in every move of a <see cref="CameraController"/>, to keep it in bounds for instance.</summary>
public interface ICameraDeltaHook
{
    /// <summary>Hooks run from the lowest order to the highest.</summary>
    int Order { get; }

    Vector2 AdjustDelta(float deltaTime, Vector2 delta);
}
