/*
 * Lays out five StatCounters in a line and exposes their values as plain numbers. The step given
 * by the layout decides the direction, so the same class serves as a row or a column.
 */
namespace App;

/// <summary>The five counters of what the hero has.</summary>
public sealed class StatsLayer : Widget
{
    private readonly StatCounter _health;
    private readonly StatCounter _bomb;
    private readonly StatCounter _fire;
    private readonly StatCounter _speed;
    private readonly StatCounter _shield;

    /// <param name="step">From one counter to the next.</param>
    public StatsLayer(Vector2 step)
    {
        _health = AddCounter(BoosterType.Heart);
        _bomb = AddCounter(BoosterType.Bomb);
        _fire = AddCounter(BoosterType.Fire);
        _speed = AddCounter(BoosterType.Skate);
        _shield = AddCounter(BoosterType.Shield);

        // Children.Count is read before the new counter is added, so the first sits at 0 and, with
        // a step of (110, 0), the third at 220. The order of the calls above is therefore the
        // order on screen.
        StatCounter AddCounter(BoosterType type) =>
            AddChild(new StatCounter(type) { Position = step * Children.Count });
    }

    public int Health { get => _health.Value; set => _health.Value = value; }

    public int Bomb { get => _bomb.Value; set => _bomb.Value = value; }

    public int Fire { get => _fire.Value; set => _fire.Value = value; }

    public int Speed { get => _speed.Value; set => _speed.Value = value; }

    public int Shield { get => _shield.Value; set => _shield.Value = value; }
}
