/*
 * Builds the floor object from two layers: the land draws each tile that has a sprite and is no
 * liquid, while the shores under it draw the liquids and the coast.
 */
namespace App;

/// <summary>The floor of a level, behind everything else in it.</summary>
public sealed class BackgroundTilemap(TileLayer tileMap, Shores shores) : Entity
{
    private const float FloorDepth = 100;

    public TileLayer TileMap => tileMap;

    public Shores Shores => shores;

    public static SceneObject Template()
    {
        var sprites = TileSprites.Current;
        Sprite? SpriteOf(int id) => sprites.TryGet((TileType)id, out var sprite) ? sprite : null;
        var shores = new Shores(SpriteOf);
        // Gives liquids no sprite here, since Shores draws them.
        var land = new TileLayer(id => Shores.ThemeOf((TileType)id) is null ? SpriteOf(id) : null);
        return new SceneObject("floor")
        {
            Depth = FloorDepth,
            Children = { shores, land },
            Components = { new BackgroundTilemap(land, shores) },
        };
    }
}
