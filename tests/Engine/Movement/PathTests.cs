/*
 * Covers path search on the grid and the geometry helpers that movement builds on. The search
 * takes either cells, giving paths that include both ends, or points between cells, giving only
 * the nodes in between together with a length. Cells turns a path into text so that expected
 * routes can be read in the assertions.
 */
using static Orvane.MoveDirection;

namespace Tests;

public sealed class PathTests
{
    private readonly BfsPathFinder _finder = new();

    [Fact]
    public void EachDestinationGetsItsShortestPathOrNoneEvenWithoutABorder()
    {
        var matrix = TestMatrix.Parse("...#./..##./...#.", open: true);
        // The list repeats (1, 1), which must get its path twice, and includes the blocked (2, 1)
        // and the start itself, which get none. Column 3 is walled for the full height of the
        // picture, so (4, 0) is reached only by passing below it through y = -1.
        Vector2Int[] destinations = [new(1, 1), new(2, 2), new(1, 1), new(0, 0), new(2, 1), new(4, 0), new(-1, 0)];

        var paths = _finder.Find(matrix, new Vector2Int(0, 0), destinations);

        Assert.Equal(
            [
                "0,0 1,0 1,1", "0,0 1,0 1,1 1,2 2,2", "0,0 1,0 1,1", null, null,
                "0,0 1,0 2,0 2,-1 3,-1 4,-1 4,0", "0,0 -1,0",
            ],
            paths.Select(Cells));

        matrix.ClearBlock(new Vector2Int(3, 0));
        // With (3, 0) open the route runs straight from x = 0 to 4, five cells counting both ends.
        Assert.Equal(5, _finder.FindSingle(matrix, new Vector2Int(0, 0), new Vector2Int(4, 0))?.Length);
    }

    [Fact]
    public void TheSearchGoesBeyondTheWidthAndHeightYetEnds()
    {
        // The matrix claims no size at all, yet its blocks enclose a room of 3 x 2 cells, and
        // paths inside it must still be found.
        var walled = new Matrix(0, 0);
        for (var x = -1; x <= 3; x++)
        {
            walled.SetBlock(x, -1, 1);
            walled.SetBlock(x, 2, 1);
        }

        walled.SetBlock(-1, 0, 1);
        walled.SetBlock(-1, 1, 1);
        walled.SetBlock(3, 0, 1);
        walled.SetBlock(3, 1, 1);
        Assert.Equal(
            ["0,0 1,0 1,1", "0,0 1,0 2,0"],
            _finder.Find(walled, new(0, 0), [new(1, 1), new(2, 0)]).Select(Cells));

        // Nothing encloses the start here, and two destinations have no path, so the search must
        // finish without running out of cells.
        var open = new Matrix(0, 0);
        open.SetBlock(-3, 0, 1);
        Assert.Equal(
            ["0,0 -1,0 -2,0 -2,-1", null, null],
            _finder.Find(open, new(0, 0), [new(-2, -1), new(-3, 0), new(0, 0)]).Select(Cells));
        // Bounds follow the blocks alone, not the declared size, and become null when the last
        // block goes.
        Assert.Equal(new CellBounds(new(-3, 0), new(-3, 0)), open.Bounds);
        open.ClearBlock(-3, 0);
        Assert.Null(open.Bounds);
    }

    /// <summary>
    /// Neither end is listed: 0 to 1 passes no node, and 0.6 to 3.4 passes 1, 2 and 3 over 2.8
    /// units. Points 2 and 2.4 share the nearest cell, which gives a null path and the length -1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2, new[] { 1 }, 1.6f)]
    [InlineData(0, 1, new int[0], 1)]
    [InlineData(0.6f, 3.4f, new[] { 1, 2, 3 }, 2.8f)]
    [InlineData(2.5f, 0, new[] { 2, 1 }, 2.5f)]
    [InlineData(2, 2.4f, null, -1)]
    public void APathBetweenPointsHoldsTheNodesStillToPass(float from, float to, int[]? nodes, float length)
    {
        var way = _finder.FindSingle(TestMatrix.Parse("....."), new Vector2(from, 0), new Vector2(to, 0));

        Assert.Equal(nodes, way.Path?.Select(cell => cell.X));
        Assert.Equal(length, way.Length, 1e-5f);
    }

    /// <summary>
    /// A point with one whole coordinate can move only along that line; (2, 3.5) has just (2, 3)
    /// below and (2, 4) above. A point on a node has four ways, and one with two fractions lies on
    /// no line and throws.
    /// </summary>
    [Fact]
    public void APointOnlyMovesAlongItsGridLine()
    {
        Assert.Equal([(new(2, 3), Down), (new(2, 4), Up)], PathUtils.FindFourWayPositions(new(2, 3.5f)));
        Assert.Equal([Up, Down, Right, Left], PathUtils.FindFourWayPositions(new(2, 3)).Select(way => way.Direction));
        Assert.Equal(new Vector2Int(1, 3), PathUtils.FindPosition(new(2, 3), Left));
        Assert.Equal(new Vector2Int(2, 3), PathUtils.FindPosition(new(2.5f, 3), Left));
        Assert.Null(PathUtils.FindPosition(new(2.5f, 3), Up));
        Assert.Throws<IndexOutOfRangeException>(() => PathUtils.FindPosition(new(1.5f, 2.5f), Up));
    }

    /// <summary>
    /// Of 1.5 units only 1 is used, leaving 0.5. A distance of 0.999999 counts as arrival and lands
    /// exactly on the target.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0.5f, true)]
    [InlineData(0.4f, 0.4f, 0, false)]
    [InlineData(0.999999f, 1, 0, true)]
    public void TranslateStopsAtTheTarget(float distance, float x, float remaining, bool arrived) =>
        Assert.Equal((new(x, 0), remaining, arrived), PathUtils.Translate(Vector2.Zero, new(1, 0), Right, distance));

    private static string? Cells(Vector2Int[]? path) =>
        path is null ? null : string.Join(' ', path.Select(cell => $"{cell.X},{cell.Y}"));
}
