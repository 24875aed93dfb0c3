namespace Orvane.Internal;

/// <summary>A view of one level's stored progress.</summary>
public sealed class Level(ILevelConfig config, ILevelManagerData data, ILevelMode mode, int index) : ILevel
{
    public int Index => index;

    public string Mode => mode.Id;

    public bool IsUnlocked => Index < mode.UnlockedLevels;

    public int Stars => data.GetStars(Mode, Index);

    public int Scores => data.GetScores(Mode, Index);

    public bool IsRewarded => data.IsRewarded(Mode, Index);

    public IItemBundle[] Rewards => config.Rewards;

    public void Complete(int stars, int scores) =>
        data.CompleteLevel(Mode, Index, stars, scores, isLastLevel: Index == mode.MaxLevel);

    public void ClaimRewards()
    {
        if (!IsRewarded)
            data.ClaimRewards(Mode, Index, isRewarded: true);
    }
}
