namespace Orvane;

/// <summary>The stored level progress. Every change is saved at once.</summary>
public interface ILevelManagerData
{
    Task Initialize();

    bool IsModeUnlocked(string mode);

    void UnlockMode(string mode);

    int GetUnlockedLevels(string mode);

    int GetStars(string mode, int level);

    int GetScores(string mode, int level);

    bool IsRewarded(string mode, int level);

    void UnlockLevels(string mode, int level);

    void CompleteLevel(string mode, int level, int stars, int scores, bool isLastLevel);

    void ClaimRewards(string mode, int level, bool isRewarded);
}
