namespace Orvane;

/// <summary>A rule that chooses where an agent heads next.</summary>
public interface IPositionFinder
{
    /// <summary>The point to head for, or none. An agent that stands still has no direction.</summary>
    Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction);
}
