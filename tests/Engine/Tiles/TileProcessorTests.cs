/*
 * Follows tiles from a map row through filters to the handlers that act on them. A processor
 * visits the cells, a handler table hands matching tiles on, and tiles that were taken leave the
 * map, so later passes see only the rest. Recording handlers write to one shared log, which shows
 * both the order of the calls and the tiles received.
 */
using static Tests.TestWorld;

namespace Tests;

public sealed class TileProcessorTests
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = [];

    [Fact]
    public void EachTileGoesToTheFirstFilterThatClaimsItAndTheRestIsReported()
    {
        var tiles = TestTiles.Row([74, 12], [5, 5], [5], [9, 12, 9]);
        var handler = new SingleTileHandler(new Dictionary<ITileFilter, ITileHandler>
        {
            [new MultiTileFilter(new TileFilter(5), new TileFilter(5))] = Recorder("pair"),
            [new TileFilter(12)] = Recorder("first"),
            [new TileFilter(74, 12)] = Recorder("second"),
        });

        // The order matters: duplicates have to be looked for before handlers take tiles away, and
        // unhandled tiles can be known only afterwards.
        ITileProcessor[] passes = [new TilePreValidator(), new SingleTileProcessor(handler), new TilePostValidator()];
        Array.ForEach(passes, pass => pass.Process(_world.Locator, tiles));

        // In cell 0 the filter for 12 comes first, which leaves only 74 for the filter that
        // accepts both. The single 5 in cell 2 cannot satisfy the pair.
        Assert.Equal(["first 0: 12", "second 0: 74", "pair 1: 5 5", "first 3: 12"], _log);
        // A duplicate is reported once per id and cell, but a leftover once per tile, hence the
        // two lines for 9.
        Assert.Equal(
            [
                "Duplicate tile: 5 [1, 0]", "Duplicate tile: 9 [3, 0]", "Tile not handled: id=5 [x=2, y=0]",
                "Tile not handled: id=9 [x=3, y=0]", "Tile not handled: id=9 [x=3, y=0]",
            ],
            _world.Host.Console.Errors);
    }

    [Fact]
    public void CellsWhoseIdsHashAlikeAreStillToldApart()
    {
        var handler = new SingleTileHandler(new Dictionary<ITileFilter, ITileHandler>
        {
            [new TileFilter(1)] = Recorder("one"),
            [new TileFilter(314159)] = Recorder("big"),
        });

        // 1 * 314159 + 0 equals 0 * 314159 + 314159.
        handler.Handle(_world.Locator, new GridInfo(), [new TileData(1, 0), new TileData(0, 0)]);
        // The same handler serves both calls, so a result remembered for the first cell must not
        // be reused here. The offset supplies 314159, which is too large for the 16 id bits of a
        // word.
        handler.Handle(_world.Locator, new GridInfo(), [new TileData(0, 0), new TileData(0, 314159)]);

        Assert.Equal(["one 0: 1", "big 0: 314159"], _log);
    }

    [Fact]
    public void HandlersPlaceEntitiesObjectsBlocksAndFloorOnTheirCell()
    {
        var matrix = new Matrix(4, 1);
        // The matrix handler is given no matrix directly, so the locator must have one before
        // processing starts.
        _world.Locator.Provide(matrix);
        var marker = new SceneObject();
        var floor = new TileLayer(_ => null);
        var tiles = TestTiles.Row([1 | CellWord.FlippedX], [2 | CellWord.FlippedY, 2], [3 | CellWord.Rotated]);
        var rocks = new EntityHandler<Rock>(10, rock => _log.Add($"{rock.Object.Rotation} alive={rock.IsAlive}"));

        new SingleTileProcessor(new SingleTileHandler(new Dictionary<ITileFilter, ITileHandler>
        {
            [new TileFilter(1)] = new TilemapHandler(floor, 10, 20),
            [new TileFilter(2)] = new MatrixHandler(rocks, 7),
            [new TileFilter(3)] = new MultiTileHandler(new TransformHandler(marker), Recorder("also")),
        })).Process(_world.Locator, tiles);

        // The handler adds its own 10 and 20 to the cell's coordinates and keeps the whole word,
        // flip included.
        Assert.Equal(1 | CellWord.FlippedX, floor[10, 20]);
        Assert.Equal(new Vector2(1, 0), Assert.Single(_world.Manager.FindEntities<Rock>()).Object.Position);
        Assert.Equal((null, 7), (matrix.GetBlock(0, 0), matrix.GetBlock(1, 0)));
        Assert.Equal((new Vector2(2, 0), 270f), (marker.Position, marker.Rotation));
        // The rock's rotation is the handler's 10 plus 180 from the flip, and the callback runs
        // before the rock counts as alive.
        Assert.Equal(["190 alive=False", "also 2: 3"], _log);
        // A filter takes one tile per match, so the second 2 stays in its cell.
        Assert.Equal([[], [2], []], Enumerable.Range(0, 3).Select(x => tiles.Ids(x, 0)));
    }

    [Fact]
    public void ARandomHandlerDrawsByWeight()
    {
        var handler = new RandomHandler()
            .AddHandler(1, Recorder("rare")).AddHandler(0, Recorder("never")).AddHandler(3, Recorder("often"));

        for (var i = 0; i < 1000; i++)
            handler.Handle(_world.Locator, new GridInfo(), []);

        // A weight of 1 out of 4 gives about 250 of 1000 draws; the range leaves room for chance.
        Assert.InRange(_log.Count(line => line.StartsWith("rare")), 200, 300);
        Assert.DoesNotContain(_log, line => line.StartsWith("never"));
    }

    [Fact]
    public void ADrawOfTheWholeWeightTakesTheLastHandler()
    {
        var handler = new RandomHandler();
        Assert.Equal(
            "Could not find suitable handler",
            Assert.ThrowsAny<Exception>(() => handler.Handle(_world.Locator, new GridInfo(), [])).Message);

        // With weights of zero the draw equals the whole weight at once. The last handler must
        // then be taken instead of the exception thrown for an empty table.
        handler.AddHandler(0, Recorder("first")).AddHandler(0, Recorder("last"));
        handler.Handle(_world.Locator, new GridInfo(), []);

        Assert.Equal(["last 0: "], _log);
    }

    private RecordingHandler Recorder(string name) => new(name, _log);

    private sealed class RecordingHandler(string name, List<string> log) : ITileHandler
    {
        public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
        {
            log.Add($"{name} {info.X}: {string.Join(' ', data.Select(tile => tile.TileId))}");
            return data;
        }
    }
}
