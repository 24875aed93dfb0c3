namespace Orvane;

/// <summary>Finds ways through the free cells of a matrix.</summary>
public interface IPathFinder
{
    /// <summary>
    /// One path for each destination, both ends included; null for one that is blocked, cut off or the source itself.
    /// </summary>
    Vector2Int[]?[] Find(IMatrix matrix, Vector2Int source, Vector2Int[] destinations);
}
