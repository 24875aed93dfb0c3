namespace Orvane;

/// <summary>Turns tiles of one cell into a part of the world.</summary>
public interface ITileHandler
{
    /// <summary>Returns the tiles it consumed. Neither <paramref name="info"/> nor the list may be kept.</summary>
    List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data);
}
