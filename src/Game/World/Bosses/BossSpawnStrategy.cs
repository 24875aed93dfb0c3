namespace App;

/// <summary>Has a boss call a monster onto a random free cell at intervals.</summary>
public sealed class BossSpawnStrategy : IntervalStrategy
{
    private readonly Action<bool> _onSpawn;

    public BossSpawnStrategy(
        IEntityManager entityManager,
        IMapManager mapManager,
        IRandomManager randomManager,
        float interval,
        Func<IMonsterConfig> configBuilder)
        : base(interval)
    {
        _onSpawn = success =>
        {
            if (success && GetSpawnPosition(mapManager, randomManager) is { } position)
                Creature.Create<Monster>(entityManager, configBuilder(), position);
        };
    }

    protected override void Act(IMonster monster)
    {
        if (monster is not Boss.BossModel boss)
            return;
        boss.SpawnCallback = _onSpawn;
        boss.IsSpawning = true;
    }

    private static Vector2? GetSpawnPosition(IMapManager map, IRandomManager random)
    {
        Vector2? choice = null;
        var count = 0;
        foreach (var cell in map.FindMonsterCells())
        {
            // The k-th cell replaces the choice with a chance of 1 in k, which leaves every cell equally likely.
            count++;
            if (random.RandomInt(1, count + 1) == 1)
                choice = cell.ToVector2();
        }

        return choice;
    }
}
