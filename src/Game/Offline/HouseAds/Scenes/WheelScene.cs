/*
 * Shows a wheel icon with eight prize icons around it, which each update moves along one flattened
 * ellipse, evenly spaced by their index in the array.
 */
namespace App;

/// <summary>Prizes circle around the lucky wheel.</summary>
internal sealed class WheelScene : Widget, IUpdatable
{
    private const float TurnsPerSecond = 0.09f;

    private static readonly Vector2 Orbit = new(430, 150);

    private readonly Icon[] _prizes;
    private float _turn;

    public WheelScene()
    {
        string[] prizes = ["gold-2", "heart", "gems-1", "shield", "tickets-small", "bomb", "gold-4", "gems-4"];
        _prizes = [.. prizes.Select((name, i) => new Icon(name, 130) { Components = { new PopIn(0.08f * i) } })];
        Position = new Vector2(0, -10);
        Children.Add(
        [
            new Sunburst(950, Palette.Gold.WithAlpha(0.6f)),
            new Sparkles(620, 380),
            new Icon("wheel", 260) { Components = { new Pulse(1.08f) } },
            .. _prizes,
        ]);
    }

    void IUpdatable.Update(float delta)
    {
        _turn = (_turn + delta * TurnsPerSecond) % 1;
        for (var i = 0; i < _prizes.Length; i++)
        {
            // Prizes stand an eighth of a turn apart: at _turn 0, prize 0 is at (0, 150) and prize
            // 2, a quarter turn on, at (430, 0).
            var (sin, cos) = MathF.SinCos((_turn + (float)i / _prizes.Length) * MathF.Tau);
            _prizes[i].Position = new Vector2(sin, cos) * Orbit;
        }
    }
}
