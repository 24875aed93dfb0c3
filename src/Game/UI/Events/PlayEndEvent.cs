namespace App;

/// <summary>Reports the end of a run through a level, with its length and the helpers used.</summary>
public abstract class PlayEndEvent(string result) : PlayEvent(result)
{
    /// <summary>Seconds of play.</summary>
    [AnalyticsParameter("duration")]
    public float Duration { get; set; }

    [AnalyticsParameter("used_intro_helpers")]
    public string IntroHelpers { get; set; } = "";

    [AnalyticsParameter("used_mid_helpers")]
    public string MidHelpers { get; set; } = "";

    public IReadOnlyDictionary<IntroHelperType, int> UsedIntroHelpers
    {
        set => IntroHelpers = ListCounts(value);
    }

    public IReadOnlyDictionary<MidHelperType, int> UsedMidHelpers
    {
        set => MidHelpers = ListCounts(value);
    }

    private static string ListCounts<T>(IReadOnlyDictionary<T, int> counts) where T : struct, Enum =>
        string.Join(' ', Enum.GetValues<T>().Select(type => counts.GetValueOrDefault(type)));
}

/// <summary>The player has restarted or left the level from the pause dialog.</summary>
public sealed class PlayQuitEvent() : PlayEndEvent("quit");

/// <summary>The level has been lost and not revived.</summary>
public sealed class PlayFailEvent() : PlayEndEvent("fail");

/// <summary>The level has been won.</summary>
public sealed class PlayCompleteEvent() : PlayEndEvent("complete");
