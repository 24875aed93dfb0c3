namespace Orvane;

/// <summary>Asks another finder, but only for an agent that is already moving.</summary>
public sealed class DirectedPositionFinder(IPositionFinder finder) : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction) =>
        direction is null ? null : finder.Find(matrix, position, direction);
}
