namespace App;

/// <summary>Leaves a new monster behind at intervals.</summary>
public sealed class SpawnStrategy(IEntityManager entityManager, float interval, Func<IMonsterConfig> configBuilder)
    : IntervalStrategy(interval)
{
    protected override void Act(IMonster monster) =>
        Creature.Create<Monster>(entityManager, configBuilder(), monster.Position);
}
