namespace Orvane;

/// <summary>The cell being handled. A pass reuses one instance for every cell, so handlers must not keep it.</summary>
public sealed class GridInfo
{
    public int X { get; set; }

    public int Y { get; set; }

    public float Size { get; set; }
}
