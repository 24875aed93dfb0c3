namespace Orvane;

/// <summary>Keeps the tile ids of different tilesets apart, by a number added to each one's ids.</summary>
public interface ITilesetOffset
{
    int GetOffset(Tileset tileset);
}

/// <summary>A table of tileset offsets.</summary>
public sealed class TilesetOffset(params TilesetOffset.Data[] data) : ITilesetOffset
{
    public int GetOffset(Tileset tileset) =>
        Array.Find(data, entry => entry.Tileset == tileset)?.Offset
        ?? throw new KeyNotFoundException($"The tileset {tileset.Name} has no offset");

    /// <summary>One row of the table.</summary>
    public sealed record Data(Tileset Tileset, int Offset);
}
