/*
 * Checks how layers become a grid of tile stacks and how a cell's word splits into an id, a flip
 * and an angle.
 */
namespace Tests;

public sealed class TileManagerTests
{
    [Fact]
    public void AMapIsTrimmedToWhatItsLayersCoverAndListsTilesLowestFirst()
    {
        var other = new Tileset("other", new Dictionary<int, string>());
        var tiles = new TileManager(new Tilemap(
            new TilesetOffset(new(TestTiles.Tileset, 0), new(other, 100)),
            TestTiles.Layer((2, 1, 1), (5, 3, 2), (0, 0, 0x8000FFFF)),
            TestTiles.Layer(other, (5, 3, 7), (9, 2, 8))));

        // The layers cover x from 2 to 9 and y from 1 to 3, which gives 8 x 3 with (2, 1) as the
        // new origin. The word at (0, 0) is empty despite its flag and does not widen the map. The
        // 107 is 7 plus its tileset's offset of 100.
        Assert.Equal((8, 3), (tiles.Width, tiles.Height));
        Assert.Equal([1], tiles.Ids(0, 0));
        Assert.Equal([2, 107], tiles.Ids(3, 2));
        Assert.Empty(tiles.Ids(1, 1));
        Assert.Throws<KeyNotFoundException>(() => tiles.GetTileData(8, 0));
    }

    [Fact]
    public void AMapNeedsALayerAndAnOffsetForEachTileset()
    {
        Assert.Throws<ArgumentException>(() => new TileManager(new Tilemap(new TilesetOffset())));
        Assert.Throws<KeyNotFoundException>(() => new TileManager(new Tilemap(new TilesetOffset(), TestTiles.Layer())));
    }

    /// <summary>
    /// The id is the low 16 bits plus the offset, so the 5 in 0x40050007 is ignored. An id part of
    /// FFFF means empty, and then neither the offset nor the flags apply.
    /// </summary>
    [Theory]
    [InlineData(0x80000007, 107, true, 0)]
    [InlineData(0x20000007, 107, false, 270)]
    [InlineData(0x40050007, 107, false, 180)]
    [InlineData(0x70000007, 107, false, 90)]
    [InlineData(0xE000FFFF, -1, false, 0)]
    [InlineData(0xFFFFFFFF, -1, false, 0)]
    public void AWordDecodes(uint word, int id, bool flippedX, float angle)
    {
        var tile = new TileData(word, 100);

        Assert.Equal((id, id < 0, flippedX, angle), (tile.TileId, tile.IsEmpty, tile.IsFlippedX, tile.ComputeAngle()));
    }
}
