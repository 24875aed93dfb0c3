/*
 * Ranks the free neighbouring positions by the length of the target's path to them, found in one
 * search that starts at the target.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Steps to the node that a nearby target needs longest to reach; wanders while it is far away.</summary>
public sealed class EscapePositionFinder(ITarget target, float distance) : IPositionFinder
{
    private const float AlertMargin = 2;

    private readonly BfsPathFinder _pathFinder = new();
    private readonly RandomPositionFinder _wander = new();

    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction)
    {
        var threat = target.Position;
        // With a distance of 5, fleeing starts at a grid distance of 7.
        if (threat.GridDistance(position) > distance + AlertMargin)
            return _wander.Find(matrix, position, direction);

        var candidates = PathUtils.FindFreePositions(matrix, position);
        var ways = _pathFinder.Find(matrix, threat, candidates);
        Vector2? best = null;
        var bestLength = float.NegativeInfinity;
        for (var i = 0; i < ways.Length; i++)
        {
            // Candidates without a path are skipped, so the result is null if none has one; equal
            // lengths keep the earlier candidate.
            if (ways[i].Path is not null && ways[i].Length > bestLength)
                (best, bestLength) = (candidates[i], ways[i].Length);
        }

        return best;
    }
}
