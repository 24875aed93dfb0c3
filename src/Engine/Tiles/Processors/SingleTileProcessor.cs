using Orvane.Internal;

namespace Orvane;

/// <summary>Gives every cell to one handler and takes the tiles it consumed out of the map.</summary>
public sealed class SingleTileProcessor(ITileHandler tileHandler) : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        var info = new GridInfo { Size = tileManager.GridSize };
        foreach (var (x, y) in tileManager.GetCells())
        {
            (info.X, info.Y) = (x, y);

            // Copied, because a handler may answer with the cell's own list.
            foreach (var tile in tileHandler.Handle(serviceLocator, info, tileManager.GetTileData(x, y)).ToArray())
                tileManager.ClearTileData(x, y, tile);
        }
    }
}
