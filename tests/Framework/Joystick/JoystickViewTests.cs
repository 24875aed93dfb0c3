/*
 * Drives the on-screen joystick with simulated presses and drags and checks the reported direction
 * and the position of its disc. The disc is 200 wide, so an offset of 100 from its centre is full
 * deflection. The constructor shows the stick across the whole canvas, which lets a press land
 * away from the disc.
 */
namespace Tests;

public sealed class JoystickViewTests
{
    /// <summary>
    /// Off centre, so that a return to rest cannot be confused with a reset to the origin.
    /// </summary>
    private static readonly Vector2 Rest = new(-100, 40);

    private readonly TestHost _host = new();
    private readonly Widget _background = new() { Size = new Vector2(200), Position = Rest };
    private readonly Widget _handle = new();
    private readonly JoystickView _stick;

    public JoystickViewTests() =>
        _stick = _host.Show(new JoystickView(_background, _handle) { Anchor = Anchor.Fill });

    /// <summary>
    /// Offsets are divided by the radius of 100 and limited to length 1, so (200, 0) gives (1, 0).
    /// An excluded axis is dropped before snapping. With both axes, snapping goes by angle: an x of
    /// 36 against a y of 90 is still straight down, while 39 counts as diagonal.
    /// </summary>
    [Theory]
    [InlineData(JoystickAxis.Both, false, 200, 0, 1, 0)]
    [InlineData(JoystickAxis.Both, false, 30, -40, 0.3f, -0.4f)]
    [InlineData(JoystickAxis.Both, false, 15, 0, 0, 0)]
    [InlineData(JoystickAxis.Vertical, false, 90, 50, 0, 0.5f)]
    [InlineData(JoystickAxis.Horizontal, true, -30, 90, -1, 0)]
    [InlineData(JoystickAxis.Both, true, 60, 50, 1, 1)]
    [InlineData(JoystickAxis.Both, true, 36, -90, 0, -1)]
    [InlineData(JoystickAxis.Both, true, 39, -90, 1, -1)]
    [InlineData(JoystickAxis.Both, true, 90, 10, 1, 0)]
    public void ADragIsReportedAndThenItsRelease(JoystickAxis axis, bool snap, float dx, float dy, float x, float y)
    {
        List<Vector2> heard = [];
        (_stick.Axis, _stick.SnapX, _stick.SnapY, _stick.DeadZone) = (axis, snap, snap, -0.2f);
        _stick.AddObserver(new() { OnDirectionChanged = heard.Add });

        // A click is a press and a release, hence two reports. Inside the dead zone both are zero
        // and both are still sent.
        _host.ClickAt(Rest + new Vector2(dx, dy));

        Assert.Equal([new Vector2(x, y), Vector2.Zero], heard);
    }

    [Theory]
    [InlineData(JoystickType.Fixed, -100)]
    [InlineData(JoystickType.Floating, 200)]
    [InlineData(JoystickType.Dynamic, 250)]
    public void TheTypeDecidesWhereTheDiscGoesUntilReleased(JoystickType type, float x)
    {
        (_stick.Type, _stick.HandleRange) = (type, -0.5f);

        // A fixed disc stays put, a floating one jumps to the press at 200, and a dynamic one is
        // also pulled along until the pointer is on its rim, at 350 - 100 = 250. The handle is at
        // its limit in all three: 100 times the size of the negative range, 50.
        _host.Drag(Rest with { X = 200 }, Rest with { X = 350 }, release: false);
        Assert.Equal(x, _background.Position.X, 0.01f);
        Assert.Equal(new Vector2(50, 0), _handle.Position);

        _host.Host.Input.ReleaseAll();
        // The release takes effect when the next frame handles the input.
        _host.Frame();
        Assert.Equal((Rest, Vector2.Zero), (_background.Position, _handle.Position));
    }

    [Fact]
    public void BecomingFixedPutsTheDiscBackAtOnce()
    {
        _stick.Type = JoystickType.Floating;
        _host.Drag(Vector2.Zero, Vector2.One, release: false);

        // The finger is still down and no frame follows, so the setter itself must move the disc
        // back.
        _stick.Type = JoystickType.Fixed;

        Assert.Equal(Rest, _background.Position);
    }

    [Fact]
    public void AWrongSetUpIsNamed()
    {
        // Add places the stick outside a canvas, unlike Show in the constructor.
        _host.Add(new JoystickView(new Widget(), new Widget()));

        Assert.Equal(["The Joystick is not placed inside a canvas"], _host.Console.Errors);
        Assert.True(_stick.ValidateBackground(_background).Success);
        Assert.Equal((false, "Background must be children of this"), _stick.ValidateBackground(new Widget()));
        // This widget is a child of the stick and passes the first check, but it does not contain
        // the handle.
        Assert.Equal(
            (false, "Handle must be children of background"), _stick.ValidateBackground(_stick.AddChild(new Widget())));
        Assert.False(_stick.ValidateHandle(_stick).Success);
    }
}
