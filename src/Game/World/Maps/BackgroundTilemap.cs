namespace App;

/// <summary>The floor of a level, behind everything else in it.</summary>
public sealed class BackgroundTilemap(TileLayer tileMap) : Entity
{
    private const float FloorDepth = 100;

    public TileLayer TileMap => tileMap;

    public static SceneObject Template()
    {
        var sprites = TileSprites.Current;
        var layer = new TileLayer(id => sprites.TryGet((TileType)id, out var sprite) ? sprite : null);
        return new SceneObject("floor")
        {
            Depth = FloorDepth,
            Children = { layer },
            Components = { new BackgroundTilemap(layer) },
        };
    }
}
