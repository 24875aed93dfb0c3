namespace Orvane.Runtime;

/// <summary>Up to 32 named layers, and which of them pass through one another. Triggers ignore the table.</summary>
public sealed class CollisionLayers
{
    private readonly List<string> _names = ["Default"];
    private readonly int[] _ignored = new int[32];

    /// <summary>
    /// The index for <see cref="SceneObject.Layer"/>. A new name becomes a layer that meets all others.
    /// </summary>
    public int this[string name]
    {
        get
        {
            if (_names.IndexOf(name) is >= 0 and var index)
                return index;
            if (_names.Count == _ignored.Length)
                throw new InvalidOperationException($"There is no room for a layer \"{name}\"");

            _names.Add(name);
            return _names.Count - 1;
        }
    }

    public void Ignore(string first, string second)
    {
        var (a, b) = (this[first], this[second]);
        _ignored[a] |= 1 << b;
        _ignored[b] |= 1 << a;
    }

    public bool Meet(int first, int second) => (_ignored[first] & (1 << second)) == 0;
}
