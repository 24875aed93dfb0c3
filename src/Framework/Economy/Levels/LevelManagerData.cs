using System.Text.Json.Serialization;
using Orvane.Internal;

namespace Orvane;

/// <summary>Keeps the progress of all modes in one record. Reading never adds to it.</summary>
public sealed class LevelManagerData(IDataManager dataManager) : ILevelManagerData
{
    private const string DataKey = "level_manager_data";

    private Data _data = new();

    public async Task Initialize()
    {
        await dataManager.Initialize();
        _data = dataManager.Get(DataKey, new Data());
    }

    public bool IsModeUnlocked(string mode) => FindMode(mode)?.IsUnlocked ?? false;

    public int GetUnlockedLevels(string mode) => FindMode(mode)?.Levels?.Count ?? 0;

    public int GetStars(string mode, int level) => FindLevel(mode, level)?.Stars ?? 0;

    public int GetScores(string mode, int level) => FindLevel(mode, level)?.Scores ?? 0;

    public bool IsRewarded(string mode, int level) => FindLevel(mode, level)?.IsRewarded ?? false;

    public void UnlockMode(string mode)
    {
        EnsureMode(mode).IsUnlocked = true;
        Save();
    }

    public void UnlockLevels(string mode, int level)
    {
        EnsureLevels(mode, level);
        Save();
    }

    public void CompleteLevel(string mode, int level, int stars, int scores, bool isLastLevel)
    {
        var record = EnsureLevels(mode, isLastLevel ? level : level + 1)[level] ??= new LevelData();
        record.Stars = stars;
        record.Scores = scores;
        Save();
    }

    public void ClaimRewards(string mode, int level, bool isRewarded)
    {
        var record = EnsureLevels(mode, level)[level] ??= new LevelData();
        record.IsRewarded = isRewarded;
        Save();
    }

    private LevelModeData? FindMode(string mode) => _data.Modes?.GetValueOrDefault(mode);

    private LevelData? FindLevel(string mode, int level) => FindMode(mode)?.Levels?.ElementAtOrDefault(level);

    private LevelModeData EnsureMode(string mode) => FindMode(mode) ?? ((_data.Modes ??= [])[mode] = new());

    private List<LevelData?> EnsureLevels(string mode, int lastLevel)
    {
        var levels = EnsureMode(mode).Levels ??= [];
        while (levels.Count <= lastLevel)
            levels.Add(new LevelData());
        return levels;
    }

    private void Save() => dataManager.Set(DataKey, _data);

    /// <summary>The stored record.</summary>
    public sealed class Data
    {
        [JsonPropertyName("modes")]
        public Dictionary<string, LevelModeData>? Modes { get; set; }
    }
}
