namespace Orvane;

/// <summary>Turns wherever it can: to the preferred side, else to the other, else straight on, else back.</summary>
public sealed class TurnPositionFinder(bool isCcw) : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction)
    {
        if (direction is not { } ahead)
            return null;

        foreach (var way in (ReadOnlySpan<MoveDirection>)
            [ahead.GetTurn(isCcw), ahead.GetTurn(!isCcw), ahead, ahead.GetOpposite()])
        {
            if (PathUtils.FindFreePosition(matrix, position, way) is { } next)
                return next;
        }

        return null;
    }
}
