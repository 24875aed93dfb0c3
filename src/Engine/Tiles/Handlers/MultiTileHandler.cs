namespace Orvane;

/// <summary>Gives the same tiles to several handlers in turn.</summary>
public sealed class MultiTileHandler(params ITileHandler[] handlers) : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data) =>
        [.. handlers.SelectMany(handler => handler.Handle(serviceLocator, info, data))];
}
