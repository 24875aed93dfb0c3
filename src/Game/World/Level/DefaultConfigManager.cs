namespace App;

/// <summary>The tuning of the levels, from <c>config/tuning.json</c>. Rates in the file are percentages.</summary>
public sealed class DefaultConfigManager : IConfigManager
{
    public const string Path = "config/tuning.json";

    private readonly Settings _settings;

    private DefaultConfigManager(Settings settings)
    {
        _settings = settings;
        InitialEasyLevelBoosters = settings.InitialEasy.ToDictionary();
        InitialBoosters = settings.Initial.ToDictionary();
        InitialBossBoosters = settings.InitialBoss.ToDictionary();
        BoosterLimits = settings.Limits.ToDictionary();
        BoosterDropRates = settings.DropRates.ToDictionary();

        Require(BaseMovementSpeed > 0 && MonsterMovementSpeed > 0, "the base speeds must be above 0");
        Require(BonusMovementSpeed >= 0, "bonusMovementSpeed must not be negative");
        Require(BombExplosionTimeOut > 0 && ShieldDuration > 0, "the fuse and the shield must last more than 0 s");
        Require(BoosterDropRates.Values.Append(BoosterDropRate).All(rate => rate is >= 0 and <= 1),
            "drop rates must be from 0 to 100");
        Require(BoosterLimits.Values.All(limit => limit is >= 1 and <= 99), "limits must be from 1 to 99");
        Require(settings.InitialEasy.IsPlayable && settings.Initial.IsPlayable && settings.InitialBoss.IsPlayable,
            "a hero must start with at least 1 fire, bomb, skate and heart, and at least 0 shields");
    }

    public float MinTimeStep => _settings.MinTimeStep;

    public float MaxTimeStep => _settings.MaxTimeStep;

    public float BaseMovementSpeed => _settings.BaseMovementSpeed;

    public float BonusMovementSpeed => _settings.BonusMovementSpeed;

    public float MonsterMovementSpeed => _settings.MonsterMovementSpeed;

    public float BombExplosionTimeOut => _settings.BombExplosionTimeOut;

    public IReadOnlyDictionary<BoosterType, int> InitialEasyLevelBoosters { get; }

    public IReadOnlyDictionary<BoosterType, int> InitialBoosters { get; }

    public IReadOnlyDictionary<BoosterType, int> InitialBossBoosters { get; }

    public float BoosterDropRate => _settings.BoosterDropRate / 100;

    public IReadOnlyDictionary<BoosterType, float> BoosterDropRates { get; }

    public IReadOnlyDictionary<BoosterType, int> BoosterLimits { get; }

    public float ShieldDuration => _settings.ShieldDuration;

    /// <exception cref="ContentException">The file is missing, malformed or unplayable.</exception>
    public static DefaultConfigManager Load() =>
        Host.Current.Assets.Parsed(Path, static (assets, path) => new DefaultConfigManager(assets.ReadJson<Settings>(path)));

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new ContentException(Path, problem);
    }

    private sealed record Settings(
        float MinTimeStep,
        float MaxTimeStep,
        float BaseMovementSpeed,
        float BonusMovementSpeed,
        float MonsterMovementSpeed,
        float BombExplosionTimeOut,
        int ShieldDuration,
        Kit InitialEasy,
        Kit Initial,
        Kit InitialBoss,
        Limits Limits,
        float BoosterDropRate,
        Rates DropRates);

    private sealed record Kit(int Fire, int Bomb, int Skate, int Shield, int Heart)
    {
        internal bool IsPlayable => Fire > 0 && Bomb > 0 && Skate > 0 && Heart > 0 && Shield >= 0;

        public OrderedDictionary<BoosterType, int> ToDictionary() => new()
        {
            [BoosterType.Fire] = Fire,
            [BoosterType.Bomb] = Bomb,
            [BoosterType.Skate] = Skate,
            [BoosterType.Shield] = Shield,
            [BoosterType.Heart] = Heart,
        };
    }

    private sealed record Limits(int Fire, int Bomb, int Skate)
    {
        public Dictionary<BoosterType, int> ToDictionary() =>
            new() { [BoosterType.Fire] = Fire, [BoosterType.Bomb] = Bomb, [BoosterType.Skate] = Skate };
    }

    private sealed record Rates(
        float Fire,
        float Bomb,
        float Skate,
        float Shield,
        float Heart,
        float Clock,
        float Skull,
        float ThroughSoftBlock,
        float ThroughBomb)
    {
        public OrderedDictionary<BoosterType, float> ToDictionary() => new()
        {
            [BoosterType.Fire] = Fire / 100,
            [BoosterType.Bomb] = Bomb / 100,
            [BoosterType.Skate] = Skate / 100,
            [BoosterType.Shield] = Shield / 100,
            [BoosterType.Heart] = Heart / 100,
            [BoosterType.Clock] = Clock / 100,
            [BoosterType.Skull] = Skull / 100,
            [BoosterType.ThroughSoftBlock] = ThroughSoftBlock / 100,
            [BoosterType.ThroughBomb] = ThroughBomb / 100,
        };
    }
}
