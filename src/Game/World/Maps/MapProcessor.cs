namespace App;

/// <summary>Turns the tiles of a level map into the level's floor, blocks, monsters and starting point.</summary>
public sealed class MapProcessor : ITileProcessor
{
    private readonly ITileProcessor[] _processors =
    [
        new TilePreValidator(),
        new TilemapProcessor(0, 0),
        new SingleTileProcessor(new SingleTileHandler(new HandleBuilder()
            .AddCommonHandlers()
            .AddSoftBlockHandlers()
            .AddHardBlockHandlers()
            .AddMonsterHandlers()
            .Build())),
        new TilePostValidator(),
    ];

    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        foreach (var processor in _processors)
            processor.Process(serviceLocator, tileManager);
    }
}
