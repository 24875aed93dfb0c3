namespace Orvane.Internal;

/// <summary>A view of one mode's stored progress.</summary>
public sealed class LevelMode(ILevelModeConfig config, ILevelManagerData data) : ILevelMode
{
    public string Id => config.Mode;

    public bool IsUnlocked => data.IsModeUnlocked(Id);

    public int MaxLevel => config.MaxLevel;

    public int UnlockedLevels => data.GetUnlockedLevels(Id);

    public void Unlock()
    {
        if (!IsUnlocked)
            data.UnlockMode(Id);
    }

    public ILevel GetLevel(int level) => new Level(config.GetLevel(level), data, this, level);

    public void UnlockLevels(int level) => data.UnlockLevels(Id, level);
}
