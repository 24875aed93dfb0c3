/*
 * Places a fixed ring of glints once, then animates only their scales from one shared clock.
 */
namespace App;

/// <summary>Glints that come and go on an oval around the widget's centre.</summary>
public sealed class Sparkles : Widget, IUpdatable
{
    private const int Count = 7;
    private const float Period = 1.7f;
    private const float GoldenRatio = 0.618f;

    private float _time;

    public Sparkles(float width, float height)
    {
        for (var i = 0; i < Count; i++)
        {
            // Even glints lie on the full oval, odd ones at four fifths of it.
            var (sin, cos) = MathF.SinCos((i + 0.3f) * MathF.Tau / Count);
            AddChild(new Image("ui/sparkle")
            {
                Position = new Vector2(cos * width, sin * height) * (i % 2 == 0 ? 0.5f : 0.4f),
                Color = i % 3 == 0 ? Palette.Gold : Color.White,
                Scale = Vector2.Zero,
            });
        }
    }

    void IUpdatable.Update(float delta)
    {
        // Wrapping at 1 is seamless because the sine repeats every whole turn.
        _time = (_time + delta / Period) % 1;
        // Negative sines clamp to zero, hiding each glint for half the period.
        for (var i = 0; i < Count; i++)
            Children[i].Scale = new Vector2(MathF.Max(0, MathF.Sin((_time + i * GoldenRatio) * MathF.Tau)));
    }
}
