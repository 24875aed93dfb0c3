/*
 * Draws a one-row floor of a liquid tile and two land tiles, and checks the names of the sprites
 * in the order they are drawn. SpritePainter stands in for the screen and turns each quad back
 * into a sprite name through the bundled atlas. The floor lives in the shared host, and Trace has
 * to run after its tiles change for the shores to follow.
 */
using App;

namespace Tests;

public class ShoresTests
{
    private readonly TestHost _host = new();

    [Theory]
    [InlineData(TileType.River, "forest")]
    [InlineData(TileType.Lava_BG_2, "lava")]
    [InlineData(TileType.Ice_BG_3, "ice")]
    [InlineData(TileType.Sea_BG_8, "galaxy")]
    [InlineData(TileType.Candy_BG_4, "candy")]
    [InlineData(TileType.Sea_BG_13, "sea")]
    public void LandBesideALiquidLiesOnItsShoreAndTheNextFloorKeepsNoneOfIt(TileType liquid, string theme)
    {
        _host.Add(new SceneObject { Components = { new Camera() } });
        var floor = _host.Add(BackgroundTilemap.Template()).Get<BackgroundTilemap>();
        floor.TileMap[0, 0] = (uint)liquid;
        floor.TileMap[1, 0] = floor.TileMap[2, 0] = (uint)TileType.Forest_BG_1;
        floor.Shores.Trace(floor.TileMap, 3, 1);
        var drawn = Drawn();
        Assert.StartsWith($"tiles/{theme}/", drawn[0]);
        // The first name is the liquid's tile and the last two are the land's, so the slice
        // between them is exactly the shore, from the bottom layer up.
        Assert.Equal([$"shores/{theme}/wash", $"shores/{theme}/cliff", $"shores/{theme}/brink"], drawn[1..^2]);

        // The same floor is traced again without the liquid. Only the two land tiles may be left,
        // so shore pieces kept from the first trace would show up as extra names.
        floor.TileMap[0, 0] = TileLayer.Empty;
        floor.Shores.Trace(floor.TileMap, 3, 1);
        Assert.Equal(drawn[^2..], Drawn());
    }

    private List<string> Drawn()
    {
        var painter = new SpritePainter();
        _host.Host.Draw(painter);
        return painter.Names;
    }

    private sealed class SpritePainter : IPainter
    {
        public List<string> Names { get; } = [];

        public void Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color)
        {
            // A lambda cannot capture an in parameter, so the rectangle is copied first.
            var pixels = source;
            var sprites = Assets.Bundled.Atlas.Sprites.Values;
            // First throws when no sprite has this page and source, so a quad from outside the
            // atlas fails the test.
            Names.Add(sprites.First(sprite => sprite.Page == page && sprite.Source == pixels).Name);
        }

        public void Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
        {
        }

        public void Clip(in Rect area)
        {
        }
    }
}
