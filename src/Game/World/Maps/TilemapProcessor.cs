/*
 * Copies a map's floor tiles into a newly created background entity, shifted by the given offsets,
 * and then traces the shores from the result.
 */
namespace App;

/// <summary>Moves the floor tiles of a map into the level's background.</summary>
public sealed class TilemapProcessor(int offsetX, int offsetY) : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        var background = serviceLocator.Resolve<IEntityManager>().CreateEntity<BackgroundTilemap>();
        var floor = background.TileMap;
        floor.Clear();
        var handlers = new HandleBuilder().AddBackgroundHandlers(floor, offsetX, offsetY).Build();
        new SingleTileProcessor(new SingleTileHandler(handlers)).Process(serviceLocator, tileManager);
        // The shores are traced from the floor, so this must follow the tile processing that fills
        // it.
        background.Shores.Trace(floor, offsetX + tileManager.Width, offsetY + tileManager.Height);
    }
}
