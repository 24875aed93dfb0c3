namespace App;

/// <summary>Marks a cell that bosses do not enter.</summary>
public sealed class BossWallHandler : CellHandler
{
    protected override void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles) =>
        services.Resolve<IMapManager>().SetBossWall(x, y);
}
