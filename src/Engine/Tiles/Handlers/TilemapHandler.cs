namespace Orvane;

/// <summary>Paints the first tile into a visible layer, and consumes every tile it is given.</summary>
public sealed class TilemapHandler(TileLayer tileMap, int offsetX, int offsetY) : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        tileMap[info.X + offsetX, info.Y + offsetY] = CellWord.Encode(data[0]);
        return data;
    }
}
