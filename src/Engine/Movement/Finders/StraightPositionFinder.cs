namespace Orvane;

/// <summary>Keeps going until a block is in the way.</summary>
public sealed class StraightPositionFinder : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction) =>
        direction is { } ahead ? PathUtils.FindFreePosition(matrix, position, ahead) : null;
}
