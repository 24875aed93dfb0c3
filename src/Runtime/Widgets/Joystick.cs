namespace Orvane.Runtime;

/// <summary>An on-screen stick. The widget is the area that takes the press; hiding it lets go.</summary>
public class Joystick : Widget, IPointerHandler
{
    /// <param name="name">What tests call the stick.</param>
    /// <param name="background">The disc. It becomes a child of the stick, and its size gives the reach.</param>
    /// <param name="handle">The knob. It becomes a child of the disc.</param>
    public Joystick(string name, Widget background, Widget handle) : base(name)
    {
        BlocksPointer = true;
        Background = AddChild(background);
        Handle = background.AddChild(handle);
    }

    /// <summary>At most 1 long; zero while nobody holds the stick.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The share of the reach within which the stick reads zero.</summary>
    public float DeadZone { get; init; } = 0.15f;

    /// <summary>The share of the reach that the knob travels.</summary>
    public float HandleRange { get; init; } = 0.6f;

    protected Widget Background { get; }

    protected Widget Handle { get; }

    public virtual void OnPointerDown(Vector2 position) => OnPointerDrag(position);

    public void OnPointerDrag(Vector2 position)
    {
        var radius = Background.Rect.Size / 2;
        var input = (Background.ToLocal(position) - Background.Rect.Center) / radius;
        var magnitude = input.Length();
        HandleInput(magnitude, magnitude > 0 ? input / magnitude : Vector2.Zero, radius);
        Handle.Position = Direction * radius * HandleRange;
    }

    public virtual void OnPointerUp(Vector2 position) => Handle.Position = Direction = Vector2.Zero;

    /// <param name="magnitude">The pointer's distance from the disc's centre, in radii.</param>
    /// <param name="normalized">Its direction from there.</param>
    /// <param name="radius">Half the disc's size.</param>
    protected virtual void HandleInput(float magnitude, Vector2 normalized, Vector2 radius) =>
        Direction = magnitude > DeadZone ? normalized * MathF.Min(magnitude, 1) : Vector2.Zero;
}
