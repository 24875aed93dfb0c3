namespace App;

/// <summary>The boosters that the hero holds during one level, and the curse that may be on it.</summary>
public interface IBoosterManager : IObserverManager<BoosterObserver>
{
    /// <summary>The running curse, if there is one.</summary>
    BoosterType? SkullBooster { get; }

    /// <summary>The stack of a booster, read no higher than its limit.</summary>
    int GetStackableBooster(BoosterType type);

    void SetStackableBooster(BoosterType type, int value);

    void ApplyBooster(BoosterType type);

    /// <summary>Draws the booster that a soft block leaves behind, which may be none.</summary>
    BoosterType? GenerateBooster();
}

/// <summary>Hears of changes to the hero's boosters.</summary>
public sealed class BoosterObserver
{
    public Action<BoosterType>? OnBoosterApplied { get; init; }

    public Action<BoosterType, int>? OnStackedBoosterChanged { get; init; }

    public Action<BoosterType>? OnSkullBoosterBegan { get; init; }

    public Action<BoosterType>? OnSkullBoosterEnded { get; init; }
}
