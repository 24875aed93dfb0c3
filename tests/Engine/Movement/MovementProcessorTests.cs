/*
 * Moves an agent towards a prey through a small grid and records where it stands after each step.
 * Chase builds the processor around a path-following finder, and Walk feeds it time steps. The
 * agent has speed 2, so a step of 0.25 covers half a cell.
 */
using static Orvane.MoveDirection;

namespace Tests;

public sealed class MovementProcessorTests
{
    private readonly Physics2DAgent _agent = new(new SceneObject(), speed: 2);
    private readonly SceneObject _prey = new() { Position = new Vector2(1, 0) };

    [Fact]
    public void AnAgentSetsOffAtOnceWaitsAStepAtEachNodeAndStops()
    {
        List<(Vector2?, Vector2?)> targets = [];
        List<MoveDirection?> turns = [];
        _prey.Position = new Vector2(1, 1);
        var processor = Chase("#./..");
        processor.AddObserver(new() { OnTargetPositionChanged = (from, to) => targets.Add((from, to)) });
        _agent.AddObserver(new() { OnDirectionChanged = () => turns.Add(_agent.Direction) });

        // The block at (0, 1) forces the way through (1, 0). The first step of 9 could cover 18
        // units but ends at that node, and its surplus is dropped; 0.125 then moves the agent 0.25
        // upwards.
        var trail = Walk(processor, 0.25f, 9, 0.125f, 9, 9);

        Assert.Equal([new(0.5f, 0), new(1, 0), new(1, 0.25f), new(1, 1), new(1, 1)], trail);
        Assert.Equal([(null, new(1, 0)), (new(1, 0), new(1, 1)), (new(1, 1), null)], targets);
        Assert.Equal([Right, Up, null], turns);
    }

    [Fact]
    public void AnAgentPushedOffItsLineReturnsToItBeforeGoingOn()
    {
        var processor = Chase("../..");
        Walk(processor, 0.25f);
        // The agent was heading for (1, 0) along y = 0. From 0.75 above that line it needs two
        // steps, by way of 0.25, before it moves right again.
        _agent.Position = new Vector2(0.5f, 0.75f);

        Assert.Equal([new(0.5f, 0.25f), new(0.5f, 0), new(1, 0)], Walk(processor, 0.25f, 0.25f, 0.25f));
        Assert.Null(processor.TargetPosition);
    }

    private MovementProcessor Chase(string picture)
    {
        var finder = new ChasePositionFinder(new Physics2DTarget(_prey), 9);
        return new MovementProcessor(TestMatrix.Parse(picture), finder, finder.IfDirected());
    }

    private List<Vector2> Walk(MovementProcessor processor, params float[] steps) =>
    [
        .. steps.Select(delta =>
        {
            processor.ProcessUpdate(_agent, delta);
            return _agent.Position;
        }),
    ];
}
