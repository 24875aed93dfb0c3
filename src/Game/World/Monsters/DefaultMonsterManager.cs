/*
 * Turns a kind of monster into a fresh configuration: a table row gives its numbers, traits and
 * strategy, and the traits are then unpacked into separate flags. Strategies are made anew for
 * each configuration, because they remember where their walker is heading or how much time has
 * passed. Kinds that call others hold a function back into CreateConfig, which runs at each spawn
 * and not when the caller itself is configured.
 */
namespace App;

/// <summary>The table of every kind's health, speed, abilities and behaviour.</summary>
public sealed class DefaultMonsterManager(
    ICharacterManager characterManager,
    IEntityManager entityManager,
    IMapManager mapManager,
    IRandomManager randomManager) : ObserverManager<MonsterObserver>, IMonsterManager
{
    /// <summary>
    /// Both are seconds of the boss's own time. As 10 is twice 5, each call falls due together with
    /// every second attack, which makes the order of strategies in BossCalling matter.
    /// </summary>
    private const float BossAttackInterval = 5;
    private const float BossSpawnInterval = 10;

    [Flags]
    private enum Traits
    {
        None = 0,
        PassesSoftBlocks = 1,
        PassesBombs = 2,
        /// <summary>
        /// The value is 1 | 2 = 3, so HasFlag finds both PassesSoftBlocks and PassesBombs in it. A
        /// new trait needs an unused power of two, such as 16, or it would overlap these.
        /// </summary>
        PassesBoth = PassesSoftBlocks | PassesBombs,
        EatsBombs = 4,
        Explodes = 8,
    }

    /// <summary>
    /// Only the matching arm runs, so just one kind's strategies are built. A Penguin, for example,
    /// gets health 2, three times the base speed and a way through soft blocks but not bombs; it
    /// chases, and leaves a Snow behind every 20 seconds. A kind without a row throws, so a new one
    /// needs a row here before it can be created.
    /// </summary>
    public IMonsterConfig CreateConfig(MonsterSkin skin)
    {
        (int Health, float Speed, Traits Traits, IBehaviorStrategy Strategy) row = skin switch
        {
            MonsterSkin.MushRoom => (1, 1, Traits.None, CreateBounceStrategy()),
            MonsterSkin.Bee => (2, 1, Traits.None, CreateChaseStrategy()),
            MonsterSkin.GreenJelly => (2, 1, Traits.PassesBombs, CreateChaseStrategy()),
            MonsterSkin.Coin => (1, 1, Traits.PassesSoftBlocks, CreateBounceStrategy()),
            MonsterSkin.Pacman => (1, 2, Traits.EatsBombs, CreateChaseStrategy()),
            MonsterSkin.Bat or MonsterSkin.Snow => (1, 2, Traits.None, CreateBounceStrategy()),
            MonsterSkin.YellowFire => (2, 2, Traits.PassesBombs, CreateChaseStrategy()),
            MonsterSkin.Bomb => (3, 2, Traits.Explodes, CreateChaseStrategy()),
            MonsterSkin.BlueFire => (1, 3, Traits.None, CreateBounceStrategy()),
            MonsterSkin.Penguin => (2, 3, Traits.PassesSoftBlocks, Spawner(20, MonsterSkin.Snow)),
            MonsterSkin.Robot => (2, 3, Traits.None, CreateBounceStrategy()),
            MonsterSkin.OrangeJelly or MonsterSkin.Squid => (1, 2, Traits.PassesBoth, CreateChaseStrategy()),
            MonsterSkin.Tree => (2, 1, Traits.None, CreateBounceStrategy()),
            MonsterSkin.IceCream => (4, 2, Traits.PassesSoftBlocks, Spawner(10, MonsterSkin.GreenJelly)),
            MonsterSkin.Bug => (4, 3, Traits.PassesSoftBlocks, new CompositeStrategy(CreateChaseStrategy())),
            MonsterSkin.Crab => (3, 2, Traits.PassesSoftBlocks, Spawner(20, MonsterSkin.Squid)),
            MonsterSkin.Candy => (4, 2, Traits.PassesBoth, Spawner(10, MonsterSkin.OrangeJelly)),
            MonsterSkin.Monkey => (4, 3, Traits.PassesSoftBlocks, CreateChaseStrategy()),
            MonsterSkin.Robot_UFO => (3, 3, Traits.PassesBoth, Spawner(20, MonsterSkin.Squid)),
            MonsterSkin.Pearl => (4, 3, Traits.PassesBoth, CreateChaseStrategy()),
            MonsterSkin.Tank => (3, 3, Traits.PassesBoth, Spawner(10, MonsterSkin.Pacman)),
            MonsterSkin.BossForest => (15, 1, Traits.PassesBoth, LoneBoss()),
            MonsterSkin.BossFire => (25, 3, Traits.PassesBoth, LoneBoss()),
            MonsterSkin.BossIce => (35, 3, Traits.PassesBoth, BossCalling(MonsterSkin.Snow)),
            MonsterSkin.BossGalaxy => (45, 4, Traits.PassesBoth, BossCalling(MonsterSkin.Robot)),
            MonsterSkin.BossCandy => (65, 5, Traits.PassesBoth, LoneBoss()),
            MonsterSkin.BossSea => (85, 6, Traits.PassesBoth, BossCalling(MonsterSkin.Squid)),
            _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
        };
        return new DefaultMonsterConfig
        {
            Skin = skin,
            Health = row.Health,
            Speed = row.Speed,
            CanMoveThroughSoftBlock = row.Traits.HasFlag(Traits.PassesSoftBlocks),
            CanMoveThroughBomb = row.Traits.HasFlag(Traits.PassesBombs),
            CanConsumeBomb = row.Traits.HasFlag(Traits.EatsBombs),
            CanExplode = row.Traits.HasFlag(Traits.Explodes),
            BehaviorStrategy = row.Strategy,
        };
    }

    /// <summary>
    /// A bounce strategy stores its walker's current step, so two monsters must not share one.
    /// </summary>
    public BounceStrategy CreateBounceStrategy() => new(mapManager, randomManager);

    public BossBounceStrategy CreateBossBounceStrategy() => new(mapManager, randomManager);

    public ChaseStrategy CreateChaseStrategy() => new(characterManager, mapManager, randomManager);

    /// <summary>
    /// The timer starts at zero, so the first offspring comes after one full interval. The builder
    /// runs once for each offspring and must return a new configuration every time.
    /// </summary>
    public SpawnStrategy CreateSpawnStrategy(float interval, Func<IMonsterConfig> configBuilder) =>
        new(entityManager, interval, configBuilder);

    /// <summary>
    /// The chase runs first, so the offspring appears where the parent stands after its move. None
    /// of the offspring named in the table spawns in its turn, which keeps the number of monsters
    /// from growing by generations.
    /// </summary>
    private CompositeStrategy Spawner(float interval, MonsterSkin offspring) =>
        new(CreateChaseStrategy(), CreateSpawnStrategy(interval, () => CreateConfig(offspring)));

    private CompositeStrategy LoneBoss() => new(CreateBossBounceStrategy(), new BossAttackStrategy(BossAttackInterval));

    /// <summary>
    /// The spawn stands before the attack on purpose: at 10 seconds both fall due in the same step,
    /// and a boss that had already begun its attack would be busy when the call came. Swapping the
    /// two would cost it its minions.
    /// </summary>
    private CompositeStrategy BossCalling(MonsterSkin minion) => new(
        CreateBossBounceStrategy(),
        new BossSpawnStrategy(entityManager, mapManager, randomManager, BossSpawnInterval, () => CreateConfig(minion)),
        new BossAttackStrategy(BossAttackInterval));
}
