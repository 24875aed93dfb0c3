namespace App;

/// <summary>Reports a turn in the life of a level.</summary>
public abstract class PlayEvent(string result) : IAnalyticsEvent
{
    public string Name => "track_play";

    [AnalyticsParameter("result")]
    public string Result { get; } = result;
}

/// <summary>A level has been loaded.</summary>
public sealed class PlayStartEvent() : PlayEvent("start");

/// <summary>The hero has died or run out of time; a revive or a failure follows.</summary>
public sealed class PlayDieEvent() : PlayEvent("die")
{
    [AnalyticsParameter("reason")]
    public required string Reason { get; init; }
}

/// <summary>A failed level goes on.</summary>
public sealed class PlayReviveEvent() : PlayEvent("revive");
