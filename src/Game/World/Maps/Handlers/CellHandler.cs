namespace App;

/// <summary>A tile handler that uses up every tile it is given.</summary>
public abstract class CellHandler : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        Build(serviceLocator, info.X, info.Y, [.. data.Select(tile => (TileType)tile.TileId)]);
        return data;
    }

    /// <summary>Builds what the tiles of a cell, in layer order, stand for.</summary>
    protected abstract void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles);
}
