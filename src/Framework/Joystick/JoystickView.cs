/*
 * Turns pointer positions into an input of length 1 at most, which Direction may then snap.
 * OnPointerDown may move the disc and continues in OnPointerDrag, which measures the pointer in
 * disc radii; OnPointerUp puts the disc back and sends zero. These paths end in SetInput, which
 * stores _input, places the handle and notifies observers. Awake must run first, because it
 * records the disc's resting place.
 */
namespace Orvane;

/// <summary>An on-screen joystick that reports to observers. The widget is the area that takes the press.</summary>
public sealed class JoystickView : Widget, IJoystick, IPointerHandler
{
    private const float MinMagnitude = 0.00001f;
    private const float HalfSector = 22.5f;
    private const string HandleOutsideBackground = "Handle must be children of background";

    private readonly ObserverManager<JoystickObserver> _observerManager = new();
    private readonly Widget _background;
    private readonly Widget _handle;
    private bool _initialized;
    private Vector2 _originalPosition;
    private Vector2 _input;

    /// <param name="background">The disc, whose size gives the reach. It becomes a child of the view.</param>
    /// <param name="handle">The knob. It becomes a child of the disc.</param>
    public JoystickView(Widget background, Widget handle)
    {
        BlocksPointer = true;
        _background = AddChild(background);
        _handle = background.AddChild(handle);
    }

    public JoystickType Type
    {
        get;
        set
        {
            field = value;
            // Switching to Fixed undoes a jump or drift. Before Awake there is no recorded
            // position to return to.
            if (_initialized && value == JoystickType.Fixed)
                _background.Position = _originalPosition;
        }
    }

    public JoystickAxis Axis { get; set; }

    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    public float DeadZone { get; set => field = MathF.Abs(value); }

    public float MoveThreshold { get; set; } = 1;

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public Vector2 Direction => new(SnapX ? Snap(_input.X) : _input.X, SnapY ? Snap(_input.Y) : _input.Y);

    public static (bool Success, string Message) ValidateHandleRange(float value) =>
        Check(value >= 0, "Handle range must not be negative");

    public static (bool Success, string Message) ValidateDeadZone(float value) =>
        Check(value >= 0, "Dead zone must not be negative");

    /// <summary>
    /// Null passes. The place under this view is tested first, so a misplaced background is
    /// reported before a handle outside it.
    /// </summary>
    public (bool Success, string Message) ValidateBackground(Widget? element) =>
        element is null || element.IsUnder(this)
            ? Check(element is null || _handle.IsUnder(element), HandleOutsideBackground)
            : (false, "Background must be children of this");

    public (bool Success, string Message) ValidateHandle(Widget? element) =>
        Check(element is null || element.IsUnder(_background), HandleOutsideBackground);

    public int AddObserver(JoystickObserver observer) => _observerManager.AddObserver(observer);

    public bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<JoystickObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);

    public void OnPointerDown(Vector2 position)
    {
        if (Type != JoystickType.Fixed)
            _background.WorldPosition = position;
        OnPointerDrag(position);
    }

    public void OnPointerDrag(Vector2 position)
    {
        var radius = _background.Rect.Size / 2;
        // Measured in radii, so 1 is the edge of the disc: with a size of 200, a local x of 50
        // gives 0.5.
        var input = _background.ToLocal(position) / radius;
        if (Axis == JoystickAxis.Horizontal)
            input.Y = 0;
        else if (Axis == JoystickAxis.Vertical)
            input.X = 0;

        var magnitude = input.Length();
        var normalized = magnitude > MinMagnitude ? input / magnitude : Vector2.Zero;
        // The disc moves only by the excess: at magnitude 1.5 and threshold 1, by half a radius.
        if (Type == JoystickType.Dynamic && magnitude > MoveThreshold)
            _background.Position += radius * normalized * (magnitude - MoveThreshold);

        // Input beyond the dead zone is not rescaled: with a DeadZone of 0.2, a magnitude of 0.2
        // gives 0 while 0.3 stays 0.3.
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalized;
        SetInput(input);
    }

    public void OnPointerUp(Vector2 position)
    {
        // Takes back the jump or drift that a Floating or Dynamic press caused.
        _background.Position = _originalPosition;
        SetInput(Vector2.Zero);
    }

    protected override void Awake()
    {
        if (FindInParents<Canvas>() is null)
            Host.Current.Console.Error("The Joystick is not placed inside a canvas");

        // OnPointerDrag divides local positions by half the size, which gives the same reach on
        // all sides only if they are measured from the centre.
        _background.Pivot = new Vector2(0.5f);
        _handle.Anchor = Anchor.Center;
        _handle.Position = Vector2.Zero;
        _originalPosition = _background.Position;
        _initialized = true;
    }

    private static (bool Success, string Message) Check(bool isValid, string problem) =>
        (isValid, isValid ? "" : problem);

    private void SetInput(Vector2 input)
    {
        _input = input;
        // The handle follows the unsnapped input, while observers receive Direction. With
        // HandleRange 1 and a size of 200, an input of 0.5 puts it 50 from the centre.
        _handle.Position = HandleRange * input * _background.Rect.Size / 2;
        _observerManager.DispatchEvent(
            Direction, static (observer, value) => observer.OnDirectionChanged?.Invoke(value));
    }

    // A component counts unless the stick points within half a sector of the other axis, which gives eight ways.
    private float Snap(float component)
    {
        // The limit is sin 22.5°, about 0.383, times the input's length. At (0.9, 0.3) the length
        // is about 0.95 and the limit 0.36, so x gives 1 and y gives 0; at (0.6, 0.6) both give 1.
        // On a single axis the sign alone decides.
        var isMinor = Axis == JoystickAxis.Both
            && MathF.Abs(component) < _input.Length() * MathF.Sin(float.DegreesToRadians(HalfSector));
        return isMinor ? 0 : MathF.Sign(component);
    }
}
