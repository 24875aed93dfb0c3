namespace App;

/// <summary>
/// What one monster or boss is and can do. It holds that creature's own strategy, so it is never shared.
/// </summary>
public interface IMonsterConfig
{
    MonsterSkin Skin { get; }

    /// <summary>How many explosions it takes.</summary>
    int Health { get; }

    /// <summary>The factor on <see cref="IConfigManager.MonsterMovementSpeed"/>.</summary>
    float Speed { get; }

    bool CanMoveThroughSoftBlock { get; }

    bool CanMoveThroughBomb { get; }

    bool CanConsumeBomb { get; }

    bool CanExplode { get; }

    IBehaviorStrategy BehaviorStrategy { get; }
}
