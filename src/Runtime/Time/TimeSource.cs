namespace Orvane.Runtime;

/// <summary>The clock that drives an object's updates, tweens and rigs.</summary>
public enum TimeSource
{
    /// <summary>The parent's clock, and game time at the top.</summary>
    Inherited,

    /// <summary>Runs on while game time is held: for whatever covers the game.</summary>
    Real,

    /// <summary>Stands still: for a paused level.</summary>
    Stopped,
}
