/*
 * Start pushes the level, its id and the revive count as analytics parameters, and Close pops the
 * same three, so the two calls belong together. In between, the flows count helpers and report
 * deaths and revives. Quit, Fail and Complete go through LogEnd, which adds the elapsed time and
 * the helper counts. Elapsed is set from outside and must be up to date before one of those three
 * is called.
 */
namespace App;

/// <summary>Keeps the figures of one play of a level, and tells analytics of its turns.</summary>
internal sealed class PlayReport
{
    /// <summary>Levels from this index on send no conversion events.</summary>
    private const int MaxTrackingLevel = 30;

    private const string LevelKey = "level";
    private const string LevelIdKey = "level_id";
    private const string ReviveCountKey = "revive_count";

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;

    private readonly Dictionary<IntroHelperType, int> _usedIntroHelpers = [];
    private readonly Dictionary<MidHelperType, int> _usedMidHelpers = [];
    private readonly int _level;
    private int _reviveCount;

    public PlayReport(int level)
    {
        _level = level;
        // Fills the two injected fields, which hold null until this call.
        ServiceLocator.Instance.ResolveInjection(this);
    }

    /// <summary>The seconds for which the level has run, over all lives.</summary>
    public float Elapsed { get; set; }

    public void Start()
    {
        _analyticsManager.PushParameter(LevelKey, _level);
        // Pushes the id and then raises it for the next play: from 7, this play is marked 7 and 8
        // is left in the service.
        _analyticsManager.PushParameter(LevelIdKey, _levelService.CurrentLevelId++);
        _analyticsManager.PushParameter(ReviveCountKey, _reviveCount);
        _analyticsManager.LogEvent(new PlayStartEvent());
        LogConversion("start");
    }

    /// <summary>
    /// A type not counted yet reads as 0, so its first use stores 1.
    /// </summary>
    public void CountHelper(IntroHelperType type) =>
        _usedIntroHelpers[type] = _usedIntroHelpers.GetValueOrDefault(type) + 1;

    public void CountHelper(MidHelperType type) => _usedMidHelpers[type] = _usedMidHelpers.GetValueOrDefault(type) + 1;

    /// <summary>
    /// A reason other than Killed goes out as "time_out", and so would a newly added one.
    /// </summary>
    public void Die(FailureReason reason) => _analyticsManager.LogEvent(
        new PlayDieEvent { Reason = reason == FailureReason.Killed ? "killed" : "time_out" });

    public void Revive()
    {
        _analyticsManager.LogEvent(new PlayReviveEvent());
        // Raised after the event is logged, so the first revive is logged before the count of 1 is
        // pushed.
        _analyticsManager.PushParameter(ReviveCountKey, ++_reviveCount);
    }

    public void Quit() => LogEnd(new PlayQuitEvent());

    public void Fail() => LogEnd(new PlayFailEvent());

    public void Complete()
    {
        LogEnd(new PlayCompleteEvent());
        LogConversion("complete");
    }

    /// <summary>Stops marking events as belonging to this play.</summary>
    public void Close()
    {
        _analyticsManager.PopParameter(LevelKey);
        _analyticsManager.PopParameter(LevelIdKey);
        _analyticsManager.PopParameter(ReviveCountKey);
    }

    private void LogEnd(PlayEndEvent end)
    {
        end.Duration = Elapsed;
        end.UsedIntroHelpers = _usedIntroHelpers;
        end.UsedMidHelpers = _usedMidHelpers;
        _analyticsManager.LogEvent(end);
    }

    private void LogConversion(string turn)
    {
        // Index 29 still sends, for example, conv_play_start_29; index 30 sends nothing.
        if (_level < MaxTrackingLevel)
            _analyticsManager.LogEvent($"conv_play_{turn}_{_level}");
    }
}
