namespace App;

/// <summary>Reports the press of a button.</summary>
public sealed class ClickEvent : IAnalyticsEvent
{
    public string Name => "track_click";

    [AnalyticsParameter("button")]
    public required string Button { get; init; }
}
