namespace App;

/// <summary>A planted bomb. It lets bodies through until the last has stepped off, and explodes when it ends.</summary>
public sealed class Bomb(TriggerEntity triggerEntity, BombRenderer renderer) : TimedEntity, ITriggerListener
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly IConfigManager _configManager = null!;
    [Inject(LevelTag)] private readonly IMapManager _mapManager = null!;

    private readonly HashSet<BombTouchComponent> _touchComponents = new(4);

    public ICharacterManager? CharacterManager { get; set; }

    public BombSkin Skin { get => renderer.Skin; set => renderer.Skin = value; }

    /// <summary>How many cells the fire reaches in each direction.</summary>
    public int FireLength { get; set; }

    /// <summary>Cleared to make the bomb vanish without exploding.</summary>
    public bool CanSpawnFire { get; set; }

    public bool IsNew
    {
        get;
        set
        {
            field = value;
            UpdateLayerMask();
            UpdateTouchComponents();
        }
    }

    /// <summary>
    /// Whom this planting's explosion has hit. Its fire keeps the set after the bomb is back in its pool.
    /// </summary>
    internal HashSet<Entity> DamagedEntities { get; private set; } = [];

    protected override float Lifespan => _configManager.BombExplosionTimeOut;

    public static SceneObject Template()
    {
        var trigger = new TriggerEntity();
        var rig = new Rig("bomb");
        return new SceneObject("bomb")
        {
            Children = { rig },
            Components =
            {
                new Body(),
                new BoxCollider(new Vector2(ContactSizes.BombSide)),
                ContactSizes.SquareTrigger(ContactSizes.BombTriggerSide),
                trigger,
                new Bomb(trigger, rig.Add(new BombRenderer(rig))),
            },
        };
    }

    /// <summary>Uses up this planting's one chance at an entity; false when it is gone already.</summary>
    public bool Damage(Entity entity) => DamagedEntities.Add(entity);

    public static void Shake() => CameraShakes.Explosion();

    public void UpdateLayerMask() => Object.Layer = PhysicsUtils.BombLayer(IsNew);

    /// <summary>Ages the bomb once nobody is on it, and tells whoever touches it whether it is still new.</summary>
    public void UpdateTouchComponents()
    {
        if (IsNew && _touchComponents.Count == 0)
            IsNew = false;

        foreach (var component in _touchComponents)
        {
            if (IsNew)
                component.AddBomb(this);
            else
                component.RemoveBomb(this);
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        if (!IsAlive || other.Object.Find<BombTouchComponent>() is not { } component)
            return;
        _touchComponents.Add(component);
        UpdateTouchComponents();
    }

    void ITriggerListener.OnTriggerExit(Collider own, Collider other)
    {
        if (!IsAlive || other.Object.Find<BombTouchComponent>() is not { } component)
            return;
        _touchComponents.Remove(component);
        UpdateTouchComponents();
    }

    protected override void Awake()
    {
        GameServices.ResolveInjection(this);
        triggerEntity.Owner = this;
        EachStep(delta => renderer.Time += delta);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        CanSpawnFire = true;
        DamagedEntities = new HashSet<Entity>(4);
        _touchComponents.Clear();
        if (CharacterManager?.Character?.GetEntityComponent<BombTouchComponent>() is { } planter)
            _touchComponents.Add(planter);
        IsNew = true;
        base.OnBegin();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        if (CanSpawnFire)
        {
            _audioManager.PlaySound(Audio.BombExplosion);
            Shake();
            _mapManager.AddBombFire(Cell.X, Cell.Y, FireLength, this);
        }

        _mapManager.SetTile(Cell.X, Cell.Y, null, null);
    }
}
