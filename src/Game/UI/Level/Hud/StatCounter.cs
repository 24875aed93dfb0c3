/*
 * Wraps a Counter for one booster and replays a single held tween whenever Value really changes.
 */
namespace App;

/// <summary>One of the HUD's counters. It jumps when its value changes.</summary>
internal sealed class StatCounter : Widget
{
    private readonly Counter _counter;
    private readonly Tween _jump;

    public StatCounter(BoosterType type)
    {
        _counter = AddChild(new Counter(Icon.NameOf(type), HudTexts.Count(0), 96, 38));
        _jump = this.ScaleTo(1, 0.3f).Held();
    }

    public int Value
    {
        get;
        set
        {
            // UpdateStats writes every counter at once; only those with a new value may jump.
            if (field == value)
                return;

            field = value;
            _counter.Label.Text = HudTexts.Count(value);
            // Enlarged first, so that the tween has something to shrink back to 1.
            Scale = new Vector2(1.25f);
            _jump.Restart();
        }
    }
}
