namespace App;

/// <summary>The numbers that tune every level. Speeds are cells a second, times are seconds.</summary>
[Service(typeof(IConfigManager))]
public interface IConfigManager
{
    float MinTimeStep { get; }

    float MaxTimeStep { get; }

    /// <summary>The hero's speed at speed stat 1.</summary>
    float BaseMovementSpeed { get; }

    /// <summary>What each further point of the speed stat adds.</summary>
    float BonusMovementSpeed { get; }

    /// <summary>The speed that each kind of monster or boss multiplies by its own factor.</summary>
    float MonsterMovementSpeed { get; }

    float BombExplosionTimeOut { get; }

    IReadOnlyDictionary<BoosterType, int> InitialEasyLevelBoosters { get; }

    IReadOnlyDictionary<BoosterType, int> InitialBoosters { get; }

    IReadOnlyDictionary<BoosterType, int> InitialBossBoosters { get; }

    /// <summary>The chance, from 0 to 1, that a burnt soft block leaves a booster.</summary>
    float BoosterDropRate { get; }

    /// <summary>The weights by which a dropped booster is chosen.</summary>
    IReadOnlyDictionary<BoosterType, float> BoosterDropRates { get; }

    IReadOnlyDictionary<BoosterType, int> BoosterLimits { get; }

    float ShieldDuration { get; }
}
