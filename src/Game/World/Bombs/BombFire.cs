namespace App;

/// <summary>
/// The fire in one cell of an explosion. All the fire of one explosion hurts each entity once at most.
/// </summary>
public sealed class BombFire(TriggerEntity triggerEntity, BombFireRenderer renderer) : TimedEntity
{
    public const float BurnTime = 0.5f;

    /// <summary>Behind anyone who stands in the cell, but still in front of what lies on its ground.</summary>
    private const float FlameDepth = 0.95f * Grid.RowDepth;

    private HashSet<Entity>? _damagedEntities;

    public BombSkin Skin { get => renderer.Skin; set => renderer.Skin = value; }

    public ICharacterManager? CharacterManager { get; set; }

    public Bomb? Owner
    {
        get;
        set => (field, _damagedEntities) = (value, value?.DamagedEntities);
    }

    protected override float Lifespan => BurnTime;

    public static SceneObject Template()
    {
        var trigger = new TriggerEntity();
        var flame = new SpriteRenderer { Depth = FlameDepth };
        return new SceneObject("fire")
        {
            Children = { flame },
            Components =
            {
                ContactSizes.SquareTrigger(ContactSizes.FireSide),
                trigger,
                new BombFire(trigger, flame.Add(new BombFireRenderer(flame))),
            },
        };
    }

    /// <summary>Uses up this explosion's one chance at an entity; false when it is gone already.</summary>
    public bool Damage(Entity entity) => _damagedEntities?.Add(entity) ?? false;

    protected override void Awake()
    {
        triggerEntity.Owner = this;
        EachStep(delta => renderer.Time += delta);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        renderer.Time = 0;
    }
}
