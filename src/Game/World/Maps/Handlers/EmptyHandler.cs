namespace App;

/// <summary>Takes the tiles that mean nothing to the game, so that they are not reported.</summary>
public sealed class EmptyHandler : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data) => data;
}
