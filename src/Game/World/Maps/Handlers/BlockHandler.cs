namespace App;

/// <summary>Makes a block of one tile, or of one tile with a second drawn over it.</summary>
public sealed class BlockHandler(int z, IBlockConfig config) : CellHandler
{
    protected override void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles)
    {
        if (tiles.Length is 1 or 2)
            services.Resolve<IMapManager>().AddBlock(x, y, z, tiles[0], tiles is [_, var aux] ? aux : default, config);
    }
}
