namespace App;

/// <summary>Stands in the input chain for a source that is plugged in later.</summary>
public sealed class FlexibleInputDetector : IInputDetector
{
    public IInputDetector? InputDetector { get; set; }

    public Vector2 GetDirection() => InputDetector?.GetDirection() ?? Vector2.Zero;

    public bool IsPressed(ButtonControllerType type) => InputDetector?.IsPressed(type) ?? false;
}
