/*
 * Splits a cell's tiles among handlers by id and remembers the split for each sequence of ids, so
 * a filter must give the same answer for the same ids. Handle gets the split from GetCached, which
 * offers each filter in table order only the ids left unclaimed, then calls the handlers in that
 * order.
 */
namespace Orvane;

/// <summary>An ordered table of filters and handlers: each tile goes to the first filter that claims its id.</summary>
public sealed class SingleTileHandler(IEnumerable<KeyValuePair<ITileFilter, ITileHandler>> handlers) : ITileHandler
{
    private readonly KeyValuePair<ITileFilter, ITileHandler>[] _handlers = [.. handlers];

    private readonly Dictionary<int[], List<(ITileHandler Handler, HashSet<int> Ids)>> _cached =
        new(EqualityComparer<int[]>.Create((a, b) => a.SequenceEqual(b), ComputeKey));

    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        List<ITileData> consumed = [];
        List<ITileData> share = [];
        foreach (var (handler, ids) in GetCached([.. data.Select(tile => tile.TileId)]))
        {
            // One list serves each handler in turn. A handler may return it as its answer, so
            // AddRange copies the answer before the next round clears it.
            share.Clear();
            share.AddRange(data.Where(tile => ids.Contains(tile.TileId)));
            consumed.AddRange(handler.Handle(serviceLocator, info, share));
        }

        return consumed;
    }

    /// <summary>
    /// Order counts: [3, 7] and [7, 3] are separate entries, each with its own split.
    /// </summary>
    private static int ComputeKey(int[] ids) => ids.Aggregate(ids.Length, (key, id) => unchecked(key * 314159 + id));

    private List<(ITileHandler Handler, HashSet<int> Ids)> GetCached(int[] ids)
    {
        if (_cached.TryGetValue(ids, out var partition))
            return partition;

        partition = [];
        List<int> remaining = [.. ids];
        foreach (var (filter, handler) in _handlers)
        {
            HashSet<int> claimed = [.. filter.Filter(remaining)];
            if (claimed.Count == 0)
                continue;

            // Drops each copy of a claimed id, so duplicates of a tile go to the same handler.
            remaining.RemoveAll(claimed.Contains);
            partition.Add((handler, claimed));
        }

        return _cached[ids] = partition;
    }
}
