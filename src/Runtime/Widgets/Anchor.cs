namespace Orvane.Runtime;

/// <summary>The usual places for a widget in its parent.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor BottomRight => At(1, 0);

    /// <summary>The whole parent. A negative <see cref="Widget.Size"/> leaves a margin.</summary>
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    private static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
