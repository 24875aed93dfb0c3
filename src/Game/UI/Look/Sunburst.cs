namespace App;

/// <summary>Slowly turning rays with a glow in the middle, to put behind a prize.</summary>
public sealed class Sunburst : Image, IUpdatable
{
    private const float DegreesPerSecond = -18;

    public Sunburst(float size, Color color) : base("ui/sunburst")
    {
        Size = new Vector2(size);
        Color = color;
        AddChild(new Image("ui/glow") { Size = Size * 0.7f, Color = color });
    }

    void IUpdatable.Update(float delta) => Rotation = (Rotation + DegreesPerSecond * delta) % 360;
}
