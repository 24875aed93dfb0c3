namespace Orvane;

/// <summary>Never has anywhere to go.</summary>
public sealed class NullPositionFinder : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction) => null;
}
