namespace Orvane;

/// <summary>The game modes whose progress is kept.</summary>
public interface ILevelManagerConfig
{
    ILevelModeConfig[] Modes { get; }
}

/// <summary>The definition of one game mode.</summary>
public interface ILevelModeConfig
{
    string Mode { get; }

    /// <summary>How many levels are open from the start.</summary>
    int UnlockedLevels { get; }

    int MaxLevel { get; }

    ILevelConfig GetLevel(int level);
}

/// <summary>The definition of one level of a mode.</summary>
public interface ILevelConfig
{
    IItemBundle[] Rewards { get; }
}
