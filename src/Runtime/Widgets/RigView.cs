namespace Orvane.Runtime;

/// <summary>A rig on a canvas, with its origin on the widget's pivot and one picture unit to a canvas unit.</summary>
public sealed class RigView : Widget
{
    /// <inheritdoc cref="Runtime.Rig(string, string?)"/>
    public RigView(string name, string? loop = null) =>
        Rig = AddChild(new Rig(name, loop) { Scale = new Vector2(Sprite.UnitsPerCell) });

    public Rig Rig { get; }

    public string? Skin
    {
        get => Rig.Skin;
        set => Rig.Skin = value;
    }
}
