/*
 * Reads the tuning file into private records, converts it into the units the game uses and checks
 * it before anyone can hold it. Load is the only way in, because the constructor is private: it
 * stores the records, builds the dictionaries from them and runs Validate last. Plain numbers are
 * read through to the records on each access, while the dictionaries are built once. Percentages
 * become fractions on the way out, so code outside this class deals with values from 0 to 1.
 */
namespace App;

/// <summary>The tuning of the levels, from <c>config/tuning.json</c>. Rates in the file are percentages.</summary>
public sealed class DefaultConfigManager : IConfigManager
{
    public const string Path = "config/tuning.json";

    private readonly Settings _settings;

    /// <summary>
    /// Validate must stay the last step: it reads the properties, which need both the stored
    /// settings and the finished dictionaries.
    /// </summary>
    private DefaultConfigManager(Settings settings)
    {
        _settings = settings;
        InitialEasyLevelBoosters = settings.InitialEasy.ToDictionary();
        InitialBoosters = settings.Initial.ToDictionary();
        InitialBossBoosters = settings.InitialBoss.ToDictionary();
        BoosterLimits = settings.Limits.ToDictionary();
        BoosterDropRates = settings.DropRates.ToDictionary();
        Validate();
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

    /// <summary>
    /// A 40 in the file comes out as 0.4.
    /// </summary>
    public float BoosterDropRate => _settings.BoosterDropRate / 100;

    public IReadOnlyDictionary<BoosterType, float> BoosterDropRates { get; }

    public IReadOnlyDictionary<BoosterType, int> BoosterLimits { get; }

    public float ShieldDuration => _settings.ShieldDuration;

    /// <exception cref="ContentException">The file is missing, malformed or unplayable.</exception>
    public static DefaultConfigManager Load() => Host.Current.Assets.Parsed(
        Path, static (assets, path) => new DefaultConfigManager(assets.ReadJson<Settings>(path)));

    /// <summary>
    /// The names passed to Require are the keys as the file spells them, so that a complaint points
    /// to the entry to edit. Most checks go through the public properties and so see converted
    /// values: a drop rate of 100 is tested as 1, although the message speaks of 0 to 100.
    /// </summary>
    private void Validate()
    {
        const string Speed = "must be above 0 and at most 20";
        const string Rate = "must be from 0 to 100";
        const string Kit = "needs at least 1 fire, bomb, skate and heart, and at least 0 shields";
        var checks = new ConfigChecks(Path);
        checks.Require(BaseMovementSpeed is > 0 and <= 20, "baseMovementSpeed", Speed);
        // Zero is allowed here, unlike for the base speed: further points of the speed stat then
        // add nothing, but the hero still moves.
        checks.Require(BonusMovementSpeed is >= 0 and <= 5, "bonusMovementSpeed", "must be from 0 to 5");
        checks.Require(MonsterMovementSpeed is > 0 and <= 20, "monsterMovementSpeed", Speed);
        checks.Require(BombExplosionTimeOut > 0, "bombExplosionTimeOut", "must be above 0");
        checks.Require(ShieldDuration > 0, "shieldDuration", "must be above 0");
        checks.Require(BoosterDropRate is >= 0 and <= 1, "boosterDropRate", Rate);
        // Each weight is checked by itself. Their sum is left free, since they only weigh the
        // boosters against each other.
        checks.Require(BoosterDropRates.Values.All(rate => rate is >= 0 and <= 1), "dropRates", Rate);
        checks.Require(BoosterLimits.Values.All(limit => limit is >= 1 and <= 99), "limits", "must be from 1 to 99");
        checks.Require(_settings.InitialEasy.IsPlayable, "initialEasy", Kit);
        checks.Require(_settings.Initial.IsPlayable, "initial", Kit);
        checks.Require(_settings.InitialBoss.IsPlayable, "initialBoss", Kit);
    }

    /// <summary>
    /// The shape of the whole file. The shield's duration is a whole number of seconds here and is
    /// widened to float by the property.
    /// </summary>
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
        /// <summary>
        /// A shield is the only item a kit may lack; a zero in one of the other four makes the
        /// whole kit fail Validate.
        /// </summary>
        internal bool IsPlayable => Fire > 0 && Bomb > 0 && Skate > 0 && Heart > 0 && Shield >= 0;

        /// <summary>
        /// Enumeration follows the order written here, which is the order in which LevelView hands
        /// out the starting boosters.
        /// </summary>
        public OrderedDictionary<BoosterType, int> ToDictionary() => new()
        {
            [BoosterType.Fire] = Fire,
            [BoosterType.Bomb] = Bomb,
            [BoosterType.Skate] = Skate,
            [BoosterType.Shield] = Shield,
            [BoosterType.Heart] = Heart,
        };
    }

    /// <summary>
    /// Only these three types have a limit. A reader has to allow for a type without an entry,
    /// because indexing the dictionary with, say, Heart throws.
    /// </summary>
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
        /// <summary>
        /// Each percentage becomes a fraction, so 25 is stored as 0.25. The order of the entries is
        /// kept when they are enumerated.
        /// </summary>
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
