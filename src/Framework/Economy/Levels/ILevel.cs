namespace Orvane;

/// <summary>The player's progress in one level of a mode.</summary>
public interface ILevel
{
    int Index { get; }

    string Mode { get; }

    bool IsUnlocked { get; }

    int Stars { get; }

    int Scores { get; }

    bool IsRewarded { get; }

    IItemBundle[] Rewards { get; }

    /// <summary>Records this result in place of the last one, even a better one, and unlocks the next level.</summary>
    void Complete(int stars, int scores);

    /// <summary>Records the claim only; granting the rewards is the caller's business.</summary>
    void ClaimRewards();
}
