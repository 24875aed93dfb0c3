/*
 * Runs the position finders, which choose the next point for an agent, against small pictured
 * grids. A table holds a finder, a grid, a position, a direction and the expected point under a
 * name, and one theory looks its row up by that name. Choices that are random need repeated draws
 * and have their own test. The helper methods wrap fixed coordinates as targets to keep the rows
 * short.
 */
using static Orvane.MoveDirection;

namespace Tests;

public sealed class PositionFinderTests
{
    private const string Open = "...../...../...../...../.....";
    private const string Corridor = ".....";

    /// <summary>
    /// The indexer form means that a repeated name silently replaces the earlier row. Chase limits
    /// the length of the path, not the straight distance: the detour to (2, 0) takes 4 steps, so 3
    /// fails and 4 succeeds. Sight accepts a target 0.2 off the line but not a whole cell off.
    /// Turning tries the preferred side, then the other side, ahead, and finally back. A directed
    /// finder needs some direction, but it need not match the way: Up still yields (3, 0).
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["chase: near"] = new(Chase(4, 0, 3), Corridor, new(2, 0), new(3, 0)),
        ["chase: too far"] = new(Chase(3, 0, 2), Corridor, new(0, 0), null),
        ["chase: detour too long"] = new(Chase(2, 0, 3), ".../.#.", new(0, 0), null),
        ["chase: detour"] = new(Chase(2, 0, 4), ".../.#.", new(0, 0), new(0, 1)),
        ["chase: same segment"] = new(Chase(2.6f, 0, 3), Corridor, new(2, 0), new(2.6f, 0)),
        ["chase: same cell"] = new(Chase(2.4f, 0, 3), Corridor, new(2, 0), null),
        ["chase: caught"] = new(Chase(2, 0, 3), Corridor, new(2, 0), new(2, 0)),
        ["escape: away"] = new(Escape(4, 0, 0), Corridor, new(2, 0), new(1, 0)),
        ["escape: tie goes up"] = new(Escape(2, 1, 1), ".../.#./...", new(0, 1), new(0, 2)),
        ["escape: unreachable"] = new(Escape(3, 0, 5), "..#.", new(0, 0), null),
        ["target: column"] = new(Sight(1.2f, 4), Open, new(1, 1), new(1, 2)),
        ["target: row"] = new(Sight(0, 1.2f), Open, new(3.5f, 1), new(3, 1)),
        ["target: hidden"] = new(Sight(1.2f, 4), "../.#/../../..", new(1, 1), null),
        ["target: in a block"] = new(Sight(0, 0), "#..", new(2, 0), null),
        ["target: out of line"] = new(Sight(2, 4), Open, new(1, 1), null),
        ["turn: left"] = new(new TurnPositionFinder(true), Open, new(2, 2), new(2, 3), Right),
        ["turn: right"] = new(new TurnPositionFinder(false), Open, new(2, 2), new(2, 1), Right),
        ["turn: other side"] = new(new TurnPositionFinder(true), "###/.../...", new(1, 1), new(1, 0), Right),
        ["turn: ahead"] = new(new TurnPositionFinder(true), "###/.../###", new(1, 1), new(2, 1), Right),
        ["turn: back"] = new(new TurnPositionFinder(true), "###/..#/###", new(1, 1), new(0, 1), Right),
        ["turn: standing"] = new(new TurnPositionFinder(true), Open, new(2, 2), null),
        ["straight: free"] = new(new StraightPositionFinder(), Open, new(3, 2.5f), new(3, 3), Up),
        ["straight: blocked"] = new(new StraightPositionFinder(), ".#", new(0, 0), null, Right),
        ["random: walled in"] = new(new RandomPositionFinder(), "###/#.#/###", new(1, 1), null),
        ["directed: standing"] = new(Chase(4, 0, 3).IfDirected(), Corridor, new(2, 0), null),
        ["directed: moving"] = new(Chase(4, 0, 3).IfDirected(), Corridor, new(2, 0), new(3, 0), Up),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AFinderChoosesTheNextPoint(string name)
    {
        var (finder, picture, position, expected, direction) = Cases[name];

        // The picture is parsed without the open flag, so a ring of blocks closes the grid and a
        // finder cannot choose a point outside it.
        Assert.Equal(expected, finder.Find(TestMatrix.Parse(picture), position, direction));
    }

    [Fact]
    public void AFarThreatLetsTheAgentWanderToEveryFreeNeighbour()
    {
        _ = new TestHost();
        var matrix = TestMatrix.Parse("###./..../#.#.");
        var finder = Escape(3.5f, 1, 0);

        // Of the four neighbours only (1, 2) is blocked. The threat is 2.5 away, and even (2, 1),
        // which lies towards it, must turn up. Fifty draws make it very unlikely that a free
        // neighbour is missed by chance.
        var choices = Enumerable.Range(0, 50).Select(_ => finder.Find(matrix, new Vector2(1, 1), null)).ToHashSet();

        Assert.Equal([new(0, 1), new(2, 1), new(1, 0)], choices);
    }

    private static CallbackTarget At(float x, float y) => new(() => new Vector2(x, y));

    private static ChasePositionFinder Chase(float x, float y, float distance) => new(At(x, y), distance);

    private static EscapePositionFinder Escape(float x, float y, float distance) => new(At(x, y), distance);

    private static TargetPositionFinder Sight(float x, float y) => new(At(x, y), 5, 0.5f);

    /// <summary>
    /// A null Expected means that the finder offers no point, and a null Direction stands for an
    /// agent that is not moving.
    /// </summary>
    private sealed record Case(
        IPositionFinder Finder, string Picture, Vector2 Position, Vector2? Expected, MoveDirection? Direction = null);
}
