namespace Orvane;

/// <summary>One game mode and its run of levels, numbered from 0.</summary>
public interface ILevelMode
{
    string Id { get; }

    bool IsUnlocked { get; }

    /// <summary>The index of the last level.</summary>
    int MaxLevel { get; }

    int UnlockedLevels { get; }

    void Unlock();

    ILevel GetLevel(int level);

    /// <summary>Unlocks every level up to and including <paramref name="level"/>.</summary>
    void UnlockLevels(int level);
}
