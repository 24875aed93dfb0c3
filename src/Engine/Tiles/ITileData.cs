namespace Orvane;

/// <summary>One decoded tile of a cell.</summary>
public interface ITileData
{
    bool IsEmpty { get; }

    bool IsFlippedX { get; }

    bool IsFlippedY { get; }

    /// <summary>Turned a quarter clockwise, after the flips.</summary>
    bool IsRotated { get; }

    /// <summary>The id with its tileset's offset added; -1 for an empty tile.</summary>
    int TileId { get; }
}
