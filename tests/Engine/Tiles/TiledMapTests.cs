/*
 * Checks how a Tiled map and its tileset become a TiledMap, using XML held in memory in place of
 * files. Load hands TiledMap.Load a reader that looks paths up in _files, so the map text leads
 * the loader on to the tileset text. One test reads the intact pair and checks tiles, turns,
 * properties and images. The other damages one of the two texts and checks which file is blamed
 * and why. xUnit builds a new instance for each case, so an edit to _files doesn't reach the next
 * one.
 */
namespace Tests;

public sealed class TiledMapTests
{
    private const string MapPath = "levels/1-01.tmx";
    private const string TilesetPath = "levels/tiles.tsx";

    /// <summary>
    /// Layer rows run from the top down, and firstgid 1 makes cell 2 tile id 1 and cell 8 tile id
    /// 7. The large numbers in "blocks" are gid 8 with Tiled's flip flags in the high bits:
    /// 2147483656 is 2^31 + 8, a horizontal flip. The two properties cover both forms, a value
    /// attribute and element text with a line break.
    /// </summary>
    private readonly Dictionary<string, string> _files = new()
    {
        [MapPath] = """
            <?xml version="1.0" encoding="UTF-8"?>
            <map version="1.10" orientation="orthogonal" width="3" height="2" infinite="0">
             <properties>
              <property name="duration" type="float" value="90.5"/>
              <property name="monsters">Bee:1,
            Bat:2</property>
             </properties>
             <tileset firstgid="1" source="tiles.tsx"/>
             <layer id="1" name="floor" width="3" height="2">
              <data encoding="csv">
            2,0,0,
            2,2,8
            </data>
             </layer>
             <group name="things">
              <layer id="2" name="blocks" width="3" height="2">
               <data encoding="csv">2684354568,3221225480,1610612744,2147483656,0,0</data>
              </layer>
             </group>
            </map>
            """,
        [TilesetPath] = """
            <tileset name="tiles">
             <tile id="1"><image source="../art/tiles/forest/grass.svg"/></tile>
             <tile id="7"><image source="../art/tiles/ice/crate.svg"/></tile>
            </tileset>
            """,
    };

    [Fact]
    public void AMapLoadsBottomRowFirstWithItsTurnsPropertiesAndImages()
    {
        var map = Load();
        var tiles = new TileManager(map);

        // Row 0 is the last row in the file. Cell (0, 0) holds floor gid 2 and the flipped block
        // gid 8, in layer order, which gives ids 1 and 7.
        Assert.Equal([1, 7], tiles.Ids(0, 0));
        Assert.Equal([1], tiles.Ids(1, 0));
        Assert.Equal([7], tiles.Ids(1, 1));
        Assert.True(tiles.GetTileData(0, 0)[^1].IsFlippedX);

        // The top row was turned clockwise once, twice and three times in the editor.
        Assert.Equal([270, 180, 90], Enumerable.Range(0, 3).Select(x => tiles.GetTileData(x, 1)[^1].ComputeAngle()));
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(x => tiles.GetTileData(x, 1)[^1].IsFlippedX));
        Assert.Equal(("90.5", "Bee:1,\nBat:2"), (map.Properties["duration"], map.Properties["monsters"]));
        Assert.Equal("tiles/ice/crate", map.Tileset.Images[7]);
    }

    /// <summary>
    /// Cell positions in these messages count rows from the top as the file does. Gid 9 minus
    /// firstgid 1 is tile 8, in the third cell of the second row, hence (2, 1).
    /// </summary>
    [Theory]
    [InlineData(MapPath, "</map>", "", "cut short")]
    [InlineData(MapPath, "<?xml", "{ \"json\":", "not XML")]
    [InlineData(MapPath, "map", "world", "not a <map>")]
    [InlineData(MapPath, "\"floor\" width=\"3\"", "\"floor\" width=\"4\"", "\"floor\" is 4 x 2, but the map is 3 x 2")]
    [InlineData(MapPath, "2,2,8", "2,2", "\"floor\" has 5 cells")]
    [InlineData(MapPath, "height=\"2\" inf", "height=\"-2\" inf", "height of a <map> is \"-2\"")]
    [InlineData(MapPath, "\"csv\"", "\"base64\"", "encoded as base64")]
    [InlineData(MapPath, " encoding=\"csv\"", "", "encoded as xml")]
    [InlineData(MapPath, "2,2,8", "2,2,9", "tile 8 at (2, 1), which is not in levels/tiles.tsx")]
    [InlineData(MapPath, "2,2,8", "2,x,8", "\"x\" at (1, 1)")]
    [InlineData(MapPath, "infinite=\"0\"", "infinite=\"1\"", "infinite")]
    [InlineData(MapPath, "layer", "objectgroup", "no tile layer")]
    [InlineData(MapPath, " source=\"tiles.tsx\"", "", "exactly one tileset")]
    [InlineData(MapPath, "tiles.tsx", "../../tiles.tsx", "outside the content folder")]
    [InlineData(TilesetPath, "</tileset>", "", "cut short")]
    [InlineData(TilesetPath, "id=\"7\"", "id=\"1\"", "tile 1 is there twice")]
    [InlineData(TilesetPath, "<image", "<picture", "tile 1 has no image")]
    public void ABrokenFileIsRefusedByName(string file, string good, string bad, string problem)
    {
        // Replace changes each match, so "map" to "world" renames the opening and closing tags
        // together and the XML stays well formed. A longer pattern such as "height=\"2\" inf"
        // singles out one element.
        _files[file] = _files[file].Replace(good, bad);

        var error = Assert.Throws<ContentException>(Load);

        Assert.Equal(file, error.File);
        Assert.Contains(problem, error.Problem);
    }

    private TiledMap Load() => TiledMap.Load(MapPath, path => _files[path]);
}
