namespace App;

/// <summary>A block configuration filled in by its creator.</summary>
public sealed record DefaultBlockConfig : IBlockConfig
{
    public TileType Skin { get; set; }

    public bool IsDestroyable { get; set; }

    public bool IsPassable { get; set; }

    public bool CanDropBooster { get; set; }

    public bool CanDropExit { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>One cell that stops everything.</summary>
    public static DefaultBlockConfig Hard() => new() { Width = 1, Height = 1 };

    /// <summary>One cell that burns and may leave a booster.</summary>
    public static DefaultBlockConfig Soft() => Hard() with { IsDestroyable = true, CanDropBooster = true };
}
