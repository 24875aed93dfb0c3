namespace Orvane;

/// <summary>A painted map: its layers, lowest first, and the offsets of their tilesets.</summary>
public interface ITilemap
{
    ITilesetOffset TilesetOffset { get; }

    IReadOnlyList<TilemapLayer> Tilemaps { get; }
}

/// <summary>A map made of the layers it is given.</summary>
public class Tilemap(ITilesetOffset tilesetOffset, params IReadOnlyList<TilemapLayer> tilemaps) : ITilemap
{
    public ITilesetOffset TilesetOffset => tilesetOffset;

    public IReadOnlyList<TilemapLayer> Tilemaps => tilemaps;
}
