namespace Orvane.Internal;

/// <summary>An authored game mode.</summary>
public sealed class ScriptableLevelModeConfig(string mode, int unlockedLevels, ScriptableLevelConfig[] levels)
    : ILevelModeConfig
{
    public string Mode => mode;

    public int UnlockedLevels => unlockedLevels;

    public int MaxLevel => levels.Length - 1;

    public ILevelConfig GetLevel(int level) => levels[level];
}

/// <summary>An authored level of a mode.</summary>
public sealed class ScriptableLevelConfig(SerializableItemBundle[]? rewards = null) : ILevelConfig
{
    public IItemBundle[] Rewards => [.. rewards ?? []];
}
