/*
 * Picks a candidate with the host's random source, after ruling out an empty array, which has no
 * element to index.
 */
namespace Orvane;

/// <summary>Heads for any free neighbouring node.</summary>
public sealed class RandomPositionFinder : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction)
    {
        var candidates = PathUtils.FindFreePositions(matrix, position);
        return candidates.Length == 0 ? null : candidates[Host.Current.Random.Next(candidates.Length)];
    }
}
