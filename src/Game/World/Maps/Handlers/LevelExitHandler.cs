namespace App;

/// <summary>Makes the soft block that hides the exit.</summary>
public sealed class LevelExitHandler : CellHandler
{
    protected override void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles)
    {
        var config = DefaultBlockConfig.Hard() with { IsDestroyable = true, CanDropExit = true };
        services.Resolve<IMapManager>().AddBlock(x, y, 0, tiles[0], TileType.Blank, config);
    }
}
