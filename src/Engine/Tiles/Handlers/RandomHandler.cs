namespace Orvane;

/// <summary>Gives each cell to one of several handlers, drawn by weight.</summary>
public sealed class RandomHandler : ITileHandler
{
    private readonly List<(float Weight, ITileHandler Handler)> _entries = [];
    private float _totalWeight;

    public RandomHandler AddHandler(float weight, ITileHandler handler)
    {
        _entries.Add((weight, handler));
        _totalWeight += weight;
        return this;
    }

    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data) =>
        Draw().Handle(serviceLocator, info, data);

    private ITileHandler Draw()
    {
        var draw = Host.Current.Random.NextSingle() * _totalWeight;
        foreach (var (weight, handler) in _entries)
        {
            if (draw < weight)
                return handler;
            draw -= weight;
        }

        // Rounding can put the draw at the very top of the range.
        return _entries is [.., var last]
            ? last.Handler
            : throw new InvalidOperationException("Could not find suitable handler");
    }
}
