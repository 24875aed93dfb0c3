namespace App;

/// <summary>Moves the floor tiles of a map into the level's background.</summary>
public sealed class TilemapProcessor(int offsetX, int offsetY) : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        var floor = serviceLocator.Resolve<IEntityManager>().CreateEntity<BackgroundTilemap>().TileMap;
        floor.Clear();
        var handlers = new HandleBuilder().AddBackgroundHandlers(floor, offsetX, offsetY).Build();
        new SingleTileProcessor(new SingleTileHandler(handlers)).Process(serviceLocator, tileManager);
    }
}
