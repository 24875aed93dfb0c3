/*
 * Joins several input detectors into one, asked in the order they were passed in; a source counts
 * only when those before it are silent.
 */
namespace App;

/// <summary>Listens to several sources; the first one with something to say is heard.</summary>
public sealed class MultipleInputDetector(params IInputDetector[] detectors) : IInputDetector
{
    private readonly IInputDetector[] _detectors = [.. detectors];

    public Vector2 GetDirection()
    {
        foreach (var detector in _detectors)
        {
            var direction = detector.GetDirection();
            if (!Grid.IsZero(direction))
                return direction;
        }

        return Vector2.Zero;
    }

    public bool IsPressed(ButtonControllerType type)
    {
        foreach (var detector in _detectors)
        {
            // Stops at the first press, so a tap waiting in a later source is not used up.
            if (detector.IsPressed(type))
                return true;
        }

        return false;
    }
}
