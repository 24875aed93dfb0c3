using System.Text.Json.Serialization;

namespace App;

/// <summary>Keeps the level progress in the saved game.</summary>
public sealed class DefaultLevelService(IDataManager dataManager) : ILevelService
{
    private readonly SavedRecord<Data> _data = new(dataManager, "level_data");

    public int MaxLevel
    {
        get => _data.Value.currentLevel;
        set => _data.Set(ref _data.Value.currentLevel, value);
    }

    public int CurrentLevelId
    {
        get => _data.Value.currentLevelId;
        set => _data.Set(ref _data.Value.currentLevelId, value);
    }

    public async Task<bool> Initialize()
    {
        await _data.Load(new Data());
        return true;
    }

    /// <summary>There is nothing to release: every change is saved as it is made.</summary>
    public void Destroy()
    {
    }

    /// <summary>Settings that apply to whole runs of levels.</summary>
    public sealed record Config([property: JsonPropertyName("levels")] List<LevelRangeConfig> Levels);

    /// <summary>The settings of one run of levels.</summary>
    public sealed record LevelRangeConfig(
        [property: JsonPropertyName("level_range")] Range LevelRange,
        [property: JsonPropertyName("soft_block_fill_rate")] float SoftBlockFillRate);

    /// <summary>A run of level indexes.</summary>
    public sealed record Range(
        [property: JsonPropertyName("from")] int From,
        [property: JsonPropertyName("to")] int To);

    private sealed class Data
    {
        public int currentLevel;
        public int currentLevelId;
    }
}
