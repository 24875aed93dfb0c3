namespace Orvane.Runtime;

/// <summary>
/// What one track of a <see cref="Rig"/> is playing. The next animation on the track reuses the object.
/// </summary>
public sealed class RigTrack
{
    private RigAnimation? _animation;
    private Action? _onComplete;

    public RigAnimation Animation => _animation ?? throw new InvalidOperationException("The track has been cleared");

    public bool IsLooping { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; set; }

    internal bool IsSet => _animation is not null;

    internal void Start(RigAnimation animation, bool loop, Action? onComplete) =>
        (_animation, IsLooping, _onComplete, Time) = (animation, loop, onComplete, 0);

    internal void Clear() => (_animation, _onComplete) = (null, null);

    internal void Advance(float seconds)
    {
        Time += seconds;
        if (Time < Animation.Duration)
            return;

        var onComplete = _onComplete;
        if (IsLooping)
            Time %= Animation.Duration;
        else
            (Time, _onComplete) = (Animation.Duration, null);
        onComplete?.Invoke();
    }
}
