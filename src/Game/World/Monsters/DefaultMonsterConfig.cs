/*
 * Holds one creature's settings as plain values; the behaviour is required at creation, since a
 * creature calls it in each step, and belongs to that creature alone.
 */
namespace App;

/// <summary>A monster configuration filled in by its creator.</summary>
public sealed class DefaultMonsterConfig : IMonsterConfig
{
    public MonsterSkin Skin { get; set; }

    public int Health { get; set; }

    public float Speed { get; set; }

    public bool CanMoveThroughSoftBlock { get; set; }

    public bool CanMoveThroughBomb { get; set; }

    public bool CanConsumeBomb { get; set; }

    public bool CanExplode { get; set; }

    public required IBehaviorStrategy BehaviorStrategy { get; set; }
}
