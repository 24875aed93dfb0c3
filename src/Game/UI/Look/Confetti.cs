/*
 * Creates all flakes once and then computes each one's place from the total time and its own
 * constants, so no flake is ever spawned or removed. They start transparent and fade in over the
 * first third of a second.
 */
namespace App;

/// <summary>Coloured paper that flutters down the whole screen without end.</summary>
public sealed class Confetti : Widget, IUpdatable
{
    private const int Count = 70;
    private const float Drop = Canvas.ReferenceHeight + 120;

    private readonly Flake[] _flakes = new Flake[Count];
    private float _time;

    public Confetti()
    {
        // A source of its own: decoration must not change what the game's dice roll next.
        var random = new Random(Count);
        Color[] colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Palette.Pink];
        for (var i = 0; i < Count; i++)
        {
            // Columns are evenly spaced, half a column in from each edge; only speed and phase are
            // random.
            _flakes[i] = new Flake(
                AddChild(new Image("ui/confetti") { Color = colors[i % colors.Length], Alpha = 0 }),
                X: ((i + 0.5f) / Count - 0.5f) * Canvas.ReferenceWidth,
                Speed: float.Lerp(110, 230, random.NextSingle()),
                Phase: random.NextSingle());
        }
    }

    void IUpdatable.Update(float delta)
    {
        _time += delta;
        foreach (var (paper, x, speed, phase) in _flakes)
        {
            var turn = _time * speed / 50 + phase * 40;
            // The remainder sends a flake that has fallen the full Drop back to the top. Drop
            // exceeds the screen by 120, 60 at each end, which hides the leap.
            var fallen = (phase * Drop + _time * speed) % Drop;
            paper.Position = new Vector2(x + MathF.Sin(turn / 2) * 26, Drop / 2 - fallen);
            paper.Rotation = turn * 35;
            // A height that swings between 1 and -1 makes flat paper seem to tumble.
            paper.Scale = new Vector2(1, MathF.Cos(turn));
            paper.Alpha = MathF.Min(1, _time * 3);
        }
    }

    private readonly record struct Flake(Image Paper, float X, float Speed, float Phase);
}
