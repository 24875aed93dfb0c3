namespace Orvane;

/// <summary>How one of a figure's animations is played.</summary>
public abstract class ScriptableSpineAnimationConfig
{
    public abstract string Id { get; }

    public abstract bool IsLoop { get; }

    public abstract int Track { get; }
}
