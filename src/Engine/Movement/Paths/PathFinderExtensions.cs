namespace Orvane;

/// <summary>Searches for one destination, and between points that need not lie on nodes.</summary>
public static class PathFinderExtensions
{
    /// <summary>For each destination, the nodes still to pass and the whole length; (null, -1) without a way.</summary>
    public static (Vector2Int[]? Path, float Length)[] Find(
        this IPathFinder finder, IMatrix matrix, Vector2 source, Vector2[] destinations)
    {
        var paths = finder.Find(matrix, Vector2Int.Round(source), Array.ConvertAll(destinations, Vector2Int.Round));
        var results = new (Vector2Int[]?, float)[paths.Length];
        for (var i = 0; i < paths.Length; i++)
            results[i] = paths[i] is { } path ? PathUtils.NormalizePath(source, destinations[i], path) : (null, -1f);
        return results;
    }

    public static Vector2Int[]? FindSingle(
        this IPathFinder finder, IMatrix matrix, Vector2Int source, Vector2Int destination) =>
        finder.Find(matrix, source, [destination])[0];

    public static (Vector2Int[]? Path, float Length) FindSingle(
        this IPathFinder finder, IMatrix matrix, Vector2 source, Vector2 destination) =>
        finder.Find(matrix, source, [destination])[0];
}
