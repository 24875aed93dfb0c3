namespace Orvane;

/// <summary>A decoded tile map without its empty margins; (0, 0) is its lower left cell.</summary>
public interface ITileManager
{
    int Width { get; }

    int Height { get; }

    float GridSize { get; }

    /// <summary>The cell's live list of tiles, lowest layer first.</summary>
    List<ITileData> GetTileData(int x, int y);

    void ClearTileData(int x, int y, ITileData data);
}
