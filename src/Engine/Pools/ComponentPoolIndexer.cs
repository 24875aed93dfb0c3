namespace Orvane.Internal;

/// <summary>Marks a scene object as pooled, and remembers its place among the instances handed out.</summary>
public sealed class ComponentPoolIndexer(Component instance) : Component
{
    public Component Instance => instance;

    /// <summary>The position in the pool's active list; -1 while the instance waits in the pool.</summary>
    public int Index { get; internal set; } = -1;
}
