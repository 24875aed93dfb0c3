namespace Playtest;

/// <summary>A monster or a boss as it was in one frame. The pause is the seconds for which it stands still.</summary>
internal readonly record struct Glimpse(
    IMonsterConfig Config, int Health, Vector2 Position, MoveDirection Facing, float Speed, float Pause);

/// <summary>Watches the foes, and lets the player know of what they do only a person's reaction time later.</summary>
internal sealed class Eyes(IEntityManager entities)
{
    public const float ReactionTime = 0.3f;

    /// <summary>A guess: nothing on the screen tells when a frozen monster will thaw.</summary>
    private const float FrozenFor = 1.5f;

    private readonly Queue<Glimpse[]> _frames = new();

    public IReadOnlyList<Glimpse> Noticed => _frames.Peek();

    /// <summary>To be called once in every frame.</summary>
    public void Watch()
    {
        _frames.Enqueue([.. entities.FindEntities<Creature>().Select(Look)]);
        if (_frames.Count > ReactionTime / TestHost.FrameSeconds)
            _frames.Dequeue();
    }

    private static Glimpse Look(Creature foe) => new(
        foe.Config,
        foe.Health,
        foe.Position,
        foe.Direction,
        foe.Model.Speed,
        foe is Boss boss ? BossWarnings.Pause(boss) : foe.TimeMultiplier == 0 ? FrozenFor : 0);
}
