namespace App;

/// <summary>Draws items at random, each as often as its share of the total weight.</summary>
public sealed class WeightedRandomList<T>
{
    private readonly List<Entry> _entries = [];
    private double _accumulatedWeight;

    public void AddEntry(T item, double weight)
    {
        _accumulatedWeight += weight;
        _entries.Add(new Entry(_accumulatedWeight, item));
    }

    /// <summary>An empty list gives the default value.</summary>
    public T? GetRandom()
    {
        var target = _accumulatedWeight * Host.Current.Random.NextSingle();
        return _entries.Find(entry => entry.AccumulatedWeight >= target).Item;
    }

    public void Clear()
    {
        _accumulatedWeight = 0;
        _entries.Clear();
    }

    private readonly record struct Entry(double AccumulatedWeight, T Item);
}
