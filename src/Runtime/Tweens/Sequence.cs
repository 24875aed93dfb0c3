/*
 * Runs child tweens and actions from one clock. Building appends steps and extends the total
 * length; Apply turns the eased progress back into seconds and visits the started steps in the
 * order added. A joining tween is held, so the player stops advancing it by itself.
 */
namespace Orvane.Runtime;

/// <summary>Tweens, pauses and calls laid out on one timeline. Build it in the frame in which it is made.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _duration;

    internal Sequence(SceneObject owner) : base(owner, Ease.Linear)
    {
    }

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(_duration, tween);

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence With(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public Sequence Wait(float seconds)
    {
        // Adds no step, so With after a wait still starts beside the last step.
        _duration += seconds;
        return this;
    }

    public Sequence Call(Action action)
    {
        _steps.Add(new Step(_duration, null, action));
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        // Without this, actions would not fire again and completed children would ignore Seek.
        foreach (var step in _steps)
        {
            step.WasCalled = false;
            step.Tween?.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var pass = Pass;
        foreach (var step in _steps)
        {
            // Checked at each step, since an earlier action may have killed or restarted the
            // sequence.
            if (step.Start > progress * _duration || WasInterrupted(pass))
                continue;

            // Passing the full duration at the end keeps rounding from leaving a child just short
            // of completing.
            step.Tween?.Seek(progress >= 1 ? step.Tween.Duration : progress * _duration - step.Start);
            if (step is { Action: { } action, WasCalled: false })
            {
                step.WasCalled = true;
                action();
            }
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.Held().Outer = this;
        _steps.Add(new Step(start, tween, null));
        _duration = MathF.Max(_duration, start + tween.Duration);
        return this;
    }

    private sealed record Step(float Start, Tween? Tween, Action? Action)
    {
        public bool WasCalled { get; set; }
    }
}
