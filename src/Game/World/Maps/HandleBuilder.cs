/*
 * Pairs tile filters with handlers in an ordered table, which MapProcessor hands to its
 * single-tile step. Each public Add method appends its entries and returns the builder, so the
 * order of calls is the order of choice. AddCommonHandlers must come before AddSoftBlockHandlers,
 * or the plain soft-block filter would choose before the pair of soft block and exit.
 */
namespace App;

/// <summary>Assembles the table that says which handler gets which tiles. Earlier entries choose first.</summary>
public sealed class HandleBuilder
{
    private readonly OrderedDictionary<ITileFilter, ITileHandler> _handlers = [];
    private readonly TileFilter _softBlockMatcher = TileFilter.Create(TileGroups.SoftBlocks);
    private readonly TileFilter _hardBlockMatcher = TileFilter.Create(TileGroups.HardBlocks);

    public HandleBuilder AddCommonHandlers()
    {
        var hard = DefaultBlockConfig.Hard();
        // Stairs and bridges are hard blocks marked passable, and the ground offset puts them
        // behind whoever steps on them.
        var bridge = hard with { IsPassable = true };
        const int Ground = DefaultMapManager.GroundOffset;
        return Add(TileFilter.Create(TileType.CharacterSpawn), new CharacterHandler())
            .Add(TileFilter.Create(TileType.Forest_Statue), new BlockHandler(0, hard with { Width = 4, Height = 2 }))
            .Add(TileFilter.Create(TileGroups.Stairs), new BlockHandler(Ground, bridge with { Width = 2 }))
            .Add(TileFilter.Create(TileGroups.Ignored), new EmptyHandler())
            .Add(TileFilter.Create(TileGroups.Bridges), new BlockHandler(Ground, bridge))
            .Add(new MultiTileFilter(_softBlockMatcher, TileFilter.Create(TileGroups.Exits)), new LevelExitHandler())
            .Add(TileFilter.Create(TileType.Boss_Wall), new BossWallHandler());
    }

    public HandleBuilder AddSoftBlockHandlers() =>
        Add(_softBlockMatcher, new BlockHandler(0, DefaultBlockConfig.Soft()));

    public HandleBuilder AddHardBlockHandlers()
    {
        var handler = new BlockHandler(0, DefaultBlockConfig.Hard());
        // The pair goes first, so that a hard block with a tree becomes one block with two tiles.
        return Add(new MultiTileFilter(_hardBlockMatcher, TileFilter.Create(TileType.Ice_Tree)), handler)
            .Add(_hardBlockMatcher, handler);
    }

    public HandleBuilder AddMonsterHandlers() => Add(TileFilter.Create(MonsterHandler.Tiles), new MonsterHandler());

    public HandleBuilder AddBackgroundHandlers(TileLayer tileMap, int offsetX, int offsetY) =>
        Add(TileFilter.Create(TileGroups.Background), new TilemapHandler(tileMap, offsetX, offsetY));

    public IReadOnlyDictionary<ITileFilter, ITileHandler> Build() => _handlers;

    private HandleBuilder Add(ITileFilter filter, ITileHandler handler)
    {
        // Throws if the filter is already a key, so calling AddSoftBlockHandlers twice on one
        // builder fails.
        _handlers.Add(filter, handler);
        return this;
    }
}
