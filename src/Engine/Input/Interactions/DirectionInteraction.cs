namespace Orvane;

/// <summary>Owns a detector for each direction and adds up the directions that are held.</summary>
public sealed class DirectionInteraction(IReadOnlyDictionary<MoveDirection, IInputDetector> detectors)
    : VectorInteraction
{
    private readonly KeyValuePair<MoveDirection, IInputDetector>[] _detectors = [.. detectors];

    public override void Dispose()
    {
        foreach (var (_, detector) in _detectors)
            detector.Dispose();
    }

    protected override Vector2 ReadSource()
    {
        var sum = Vector2.Zero;
        foreach (var (direction, detector) in _detectors)
        {
            if (detector.IsTriggered)
                sum += direction.ToVector2();
        }

        return sum;
    }
}
