using System.Runtime.CompilerServices;

namespace Orvane.Runtime;

/// <summary>
/// A change over time that belongs to a scene object: it starts with the next frame, runs on the object's clock and
/// stops, without completing, when the object is destroyed. Awaiting a tween that never completes never returns.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _time;

    private protected Tween(SceneObject owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        Host.Current.Tweens.Add(this);
    }

    public SceneObject Owner { get; }

    public abstract float Duration { get; }

    public bool IsComplete { get; private set; }

    /// <summary>False once the tween has completed, been killed or become part of a sequence.</summary>
    public bool IsPlaying { get => field && !Owner.IsDestroyed; private set; } = true;

    /// <summary>Whether the player still holds the tween; it lets go at the end of the frame.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The sequence that plays this tween, if it does not play by itself.</summary>
    internal Sequence? Outer { get; set; }

    /// <summary>Counts rewinds, so that one made by a callback is noticed.</summary>
    private protected int Pass { get; private set; }

    private bool IsStopped => Outer?.IsStopped ?? !IsPlaying;

    private Ease Ease { get; set; }

    private bool IsLooping { get; set; }

    /// <summary>Starts again from its first values whenever it ends, and never completes.</summary>
    public Tween Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Replaces the ease; on a sequence it bends the time of the whole.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Plays again from its first values, however it ended. Cheaper than making a new one.</summary>
    public void Restart()
    {
        Rewind();
        _time = 0;
        IsPlaying = true;
        Host.Current.Tweens.Add(this);
    }

    /// <summary>Keeps the tween back until it is given a <see cref="Restart"/>.</summary>
    public Tween Held()
    {
        Kill();
        return this;
    }

    public TaskAwaiter GetAwaiter()
    {
        if (IsComplete)
            return Task.CompletedTask.GetAwaiter();

        var source = new TaskCompletionSource();
        OnComplete(() => source.TrySetResult());
        return source.Task.GetAwaiter();
    }

    internal void Advance()
    {
        _time += Owner.DeltaTime;
        if (IsLooping && _time >= Duration)
        {
            Apply(1);
            Rewind();
            _time = Duration > 0 ? _time % Duration : 0;
        }

        if (IsPlaying)
            Seek(_time);
    }

    internal void Seek(float time)
    {
        if (IsComplete)
            return;

        var (isAtEnd, pass) = (time >= Duration, Pass);
        Apply(isAtEnd ? 1 : Ease.Apply(time / Duration));
        if (isAtEnd && !IsLooping && !WasInterrupted(pass))
        {
            IsComplete = true;
            IsPlaying = false;
            _onComplete?.Invoke();
        }
    }

    internal virtual void Rewind() => (IsComplete, Pass) = (false, Pass + 1);

    /// <summary>Whether a callback has killed or restarted the tween, or destroyed its owner, during a pass.</summary>
    private protected bool WasInterrupted(int pass) => IsStopped || Pass != pass;

    private protected abstract void Apply(float progress);
}
