namespace App;

/// <summary>Asks a boss to attack at intervals. A request that finds it busy is lost.</summary>
public sealed class BossAttackStrategy(float interval) : IntervalStrategy(interval)
{
    protected override void Act(IMonster monster)
    {
        if (monster is Boss.BossModel boss)
            boss.Attack = true;
    }
}
