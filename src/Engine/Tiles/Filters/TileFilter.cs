using System.Globalization;

namespace Orvane;

/// <summary>Claims every tile whose id is in a fixed set.</summary>
public sealed class TileFilter(params IEnumerable<int> tiles) : ITileFilter
{
    private readonly HashSet<int> _tiles = [.. tiles];

    public static TileFilter Create<T>(params IEnumerable<T> tiles)
        where T : struct, Enum =>
        new(tiles.Select(tile => Convert.ToInt32(tile, CultureInfo.InvariantCulture)));

    public List<int> Filter(IReadOnlyList<int> tiles) => [.. tiles.Where(_tiles.Contains)];
}
