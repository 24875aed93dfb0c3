namespace App;

/// <summary>The catalogue of monsters and bosses, through which a boss also publishes its health and kind.</summary>
[Service(typeof(IMonsterManager))]
public interface IMonsterManager : IObserverManager<MonsterObserver>
{
    IMonsterConfig CreateConfig(MonsterSkin skin);
}

/// <summary>Hears how the level's boss is doing.</summary>
public sealed class MonsterObserver
{
    public Action<int>? OnBossHealthChanged { get; init; }

    public Action<MonsterSkin>? OnBossSkinChanged { get; init; }
}
