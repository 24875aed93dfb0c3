namespace App;

/// <summary>
/// The sizes of the level's colliders, in cells. Any two that act on each other reach less than the 0.87 cells that
/// lie between a lane and a hero hugging the near side of the next one, so nothing is touched from the next lane.
/// </summary>
public static class ContactSizes
{
    /// <summary>What walls push. The corner assist needs it to leave more than 0.05 on each side of a lane.</summary>
    public const float HeroRadius = 0.42f;

    public const float HeroHurtRadius = 0.27f;
    public const float MonsterRadius = 0.33f;
    public const float PickUpRadius = 0.25f;

    /// <summary>Small, so that the hero is seen to step into the exit.</summary>
    public const float ExitRadius = 0.05f;

    public const float FireSide = 0.66f;

    /// <summary>The whole cell: a bomb stays open to whoever touches any of it.</summary>
    public const float BombTriggerSide = 1;

    /// <summary>Inside the trigger, so that a bomb never turns solid under the hero.</summary>
    public const float BombSide = 0.96f;

    public static CircleCollider RoundTrigger(float radius) => new(radius) { IsTrigger = true };

    public static BoxCollider SquareTrigger(float side) => new(new Vector2(side)) { IsTrigger = true };
}
