namespace App;

/// <summary>
/// The sizes of the level's colliders, in cells. Whatever hurts or is picked up reaches well short of a whole cell,
/// so nothing is touched from the next lane.
/// </summary>
public static class ContactSizes
{
    /// <summary>
    /// What walls push. A hero who rests against a wall is then near enough to its lane for the corner assist to leave
    /// it alone; a slimmer one would be jogged sideways after every such turn.
    /// </summary>
    public const float HeroRadius = 0.455f;

    public const float HeroHurtRadius = 0.27f;
    public const float MonsterRadius = 0.33f;
    public const float PickUpRadius = 0.25f;

    /// <summary>With the hero's, just under half a cell: whoever touches the exit stands in its cell.</summary>
    public const float ExitRadius = 0.22f;

    public const float FireSide = 0.66f;

    /// <summary>The whole cell: a bomb stays open to whoever touches any of it.</summary>
    public const float BombTriggerSide = 1;

    /// <summary>Inside the trigger, so that a bomb never turns solid under the hero.</summary>
    public const float BombSide = 0.96f;

    public static CircleCollider RoundTrigger(float radius) => new(radius) { IsTrigger = true };

    public static BoxCollider SquareTrigger(float side) => new(new Vector2(side)) { IsTrigger = true };
}
