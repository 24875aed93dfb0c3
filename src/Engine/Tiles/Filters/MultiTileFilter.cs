namespace Orvane;

/// <summary>Claims a combination: a different tile for each of its filters, or nothing.</summary>
public sealed class MultiTileFilter(params ITileFilter[] filters) : ITileFilter
{
    public List<int> Filter(IReadOnlyList<int> tiles)
    {
        List<int> remaining = [.. tiles];
        List<int> claimed = [];
        foreach (var filter in filters)
        {
            if (filter.Filter(remaining) is not [var id, ..])
                return [];

            claimed.Add(id);
            remaining.Remove(id);
        }

        return claimed;
    }
}
