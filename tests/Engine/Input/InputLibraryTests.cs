/*
 * Tests how detectors and direction interactions turn raw input into actions. A test sets keys or
 * the pointer on the host's Input, then calls Step, which lets an InputActivity poll the action;
 * nothing fires between steps. Combined inputs made with Or must act as one, and disposing an
 * action must take its entries off the pad's EventTrigger.
 */
namespace Tests;

public sealed class InputLibraryTests
{
    private static readonly Vector2 Outside = new(500, 300);

    private readonly TestHost _host = new();
    private readonly EventTrigger _pad;

    /// <summary>
    /// The pad covers the origin but not Outside, so moving the pointer between the two enters and
    /// leaves it.
    /// </summary>
    public InputLibraryTests() =>
        _pad = _host.Show(new Widget { Size = new Vector2(200), BlocksPointer = true }).Add(new EventTrigger());

    private Input Input => _host.Host.Input;

    [Fact]
    public void AKeyOrATouchFiresOnceForEachPressUntilDisposed()
    {
        var presses = 0;
        var action = new KeyDetector(Key.Space).Or(new TouchDetector(_pad)).WhenPressed().Then(_ => presses++);

        Input.PressKey(Key.Space);
        // Held for three steps, the key counts once; the touch below does the same, which makes
        // two presses.
        Step(action, 3);
        Input.ReleaseKey(Key.Space);
        Step(action);
        Input.PressPointer(Vector2.Zero);
        Step(action, 3);
        Assert.Equal(2, presses);

        action.Dispose();
        Assert.Empty(_pad.Entries);
    }

    [Fact]
    public void AHoverCountsFromTheStartEachTimeThePointerReturns()
    {
        List<bool> values = [];
        var action = new HoverDetector(_pad).WhenHeld(0.5f).Poll(values.Add);

        // A step lasts 0.2 s, so 0.5 s are reached on the third step in a row. The first visit
        // stops at 0.4 s, and the second starts from zero: false, false, true, true.
        foreach (var (point, steps) in new[] { (Vector2.Zero, 2), (Outside, 1), (Vector2.Zero, 4), (Outside, 1) })
        {
            Input.MovePointer(point);
            Step(action, steps);
        }

        Assert.Equal([false, false, false, false, false, true, true, false], values);
    }

    [Fact]
    public void KeysAddUpAndTheNormaliserReducesOnlyTheValue()
    {
        List<Vector2> events = [];
        var keys = new DirectionInteractionNormalizer(new DirectionInteraction(
            new Dictionary<MoveDirection, IInputDetector>
            {
                [MoveDirection.Left] = new KeyDetector(Key.A),
                [MoveDirection.Right] = new KeyDetector(Key.D),
                [MoveDirection.Up] = new KeyDetector(Key.W).Or(new TouchDetector(_pad)),
            }));
        var action = keys.Then(events.Add);

        Input.PressKey(Key.A);
        Input.PressKey(Key.W);
        Step(action, 2);
        // Left and up add up to (-1, 1). The normaliser reduces Value to (0, 1), while the event
        // below carries the full sum, and only once for two steps.
        Assert.Equal(new Vector2(0, 1), keys.Value);

        Input.ReleaseKey(Key.W);
        Input.PressKey(Key.D);
        Step(action);
        // Left and right cancel out, and a direction of zero raises no event.
        Assert.Equal(Vector2.Zero, keys.Value);
        Assert.Equal([new Vector2(-1, 1)], events);

        action.Dispose();
        Assert.Empty(_pad.Entries);
    }

    [Fact]
    public void ADragOrAJoystickIsHeardThroughOneAction()
    {
        List<Vector2> events = [];
        var stick = _host.Show(
            new JoystickView(new Widget { Size = new Vector2(100) }, new Widget())
            {
                Position = Outside,
                Size = new Vector2(100),
            });
        var either = new DragDirectionInteraction(_pad, 5).Or(new JoystickDirectionInteraction(stick));
        var action = either.Then(events.Add);

        Input.PressPointer(Vector2.Zero);
        // The move to 3 raises nothing; the move to 9 reports 6, the distance from 3.
        foreach (var x in new[] { 3, 9 })
        {
            Input.MovePointer(new Vector2(x, 0));
            Step(action);
        }

        Input.ReleasePointer(Vector2.Zero);
        Step(action);
        Assert.Equal(Vector2.Zero, either.Value);

        // The stick is 100 wide, so 25 from its centre is half of its radius of 50.
        Input.PressPointer(Outside + new Vector2(0, 25));
        Step(action);
        Assert.Equal(new Vector2(0, 0.5f), either.Value);
        Assert.Equal([new(6, 0), new(0, 0.5f)], events);
    }

    /// <summary>
    /// Each step runs a host frame before the action is polled, and counts as 0.2 s.
    /// </summary>
    private void Step(IInputAction action, int times = 1)
    {
        var activity = new InputActivity(action);
        for (var i = 0; i < times; i++)
        {
            _host.Frame();
            activity.ProcessUpdate(0.2f);
        }
    }
}
