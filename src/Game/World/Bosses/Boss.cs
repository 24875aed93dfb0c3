namespace App;

/// <summary>The large monster of a boss level. It stands still while it attacks, calls a monster or is hit.</summary>
public sealed partial class Boss : Creature
{
    [Inject(LevelTag)] private readonly IMonsterManager _monsterManager = null!;
    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;

    private readonly BossRenderer _renderer;
    private readonly HealthBar _healthBar;
    private readonly BossWeapon _weapon;
    private readonly Action _clearFlags;
    private int _health;

    public Boss(BombTouchComponent bombTouch, BossRenderer renderer, HealthBar healthBar, BossWeapon weapon)
        : base(bombTouch)
    {
        (_renderer, _healthBar, _weapon) = (renderer, healthBar, weapon);
        Model = new BossModel(this);
        _clearFlags = Model.ClearFlags;
    }

    public override BossModel Model { get; }

    /// <summary>The colliders of its current kind.</summary>
    public BossTriggers Triggers { get; private set; } = null!;

    public override int Health
    {
        get => _health;
        set
        {
            if (value < _health)
                AnimBeAttacked();
            _healthBar.Health = _health = value;
            if (IsAlive)
                PublishHealth();
        }
    }

    public override MoveDirection Direction { get => _renderer.Direction; set => _renderer.Direction = value; }

    /// <summary>The seconds from the start of a call to the monster's arrival.</summary>
    private float SpawnDelay => Config.Skin switch
    {
        MonsterSkin.BossGalaxy => 1,
        MonsterSkin.BossIce => 1.3f,
        _ => 0.5f,
    };

    public static SceneObject Template()
    {
        var bombTouch = new BombTouchComponent();
        var renderer = new BossRenderer();
        var healthBar = HealthBar.Create();
        var weapon = new BossWeapon();
        return new SceneObject("boss")
        {
            Children = { healthBar.Object, new SceneObject("weapon") { Components = { weapon } } },
            Components =
            {
                new Body(),
                ContactSizes.RoundTrigger(ContactSizes.MonsterRadius),
                bombTouch,
                renderer,
                new Boss(bombTouch, renderer, healthBar, weapon),
            },
        };
    }

    protected override void OnConfigured()
    {
        // The last life of this instance ended in the middle of being hit.
        Model.ClearFlags();
        _healthBar.MaxHealth = _healthBar.Health = _health = Config.Health;
        _renderer.Skin = Config.Skin;

        var rig = _renderer.Current!.Rig;
        Triggers = rig.Find<BossTriggers>() ?? rig.Add(new BossTriggers(rig, _weapon));
        Triggers.Owner = this;
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        _weapon.Begin(ServiceLocator, _weapon.End);
        _monsterManager.DispatchEvent(observer => observer.OnBossSkinChanged?.Invoke(Config.Skin));
        PublishHealth();
    }

    protected override void OnEnd()
    {
        _weapon.Kill();
        EntityManager.CreateEntity<BossDie>(remains =>
        {
            remains.Place(Position, Object.Depth);
            remains.Skin = Config.Skin;
        });
    }

    private void PublishHealth() =>
        _monsterManager.DispatchEvent(observer => observer.OnBossHealthChanged?.Invoke(_health));

    private void Attack() => _renderer.PlayAttackAnimation(_clearFlags);

    private void AnimBeAttacked()
    {
        if (Model.BeAttacked)
            return;
        Model.BeAttacked = true;
        _renderer.PlayBeAttackAnimation(_clearFlags);
    }

    private void Spawn()
    {
        // Not cancelled by the boss's death: a call that has begun still brings its monster.
        _scheduleManager.ScheduleOnce(SpawnDelay, _ =>
        {
            if (!Model.IsSpawning)
                return;
            CameraShakes.BossCall();
            Model.SpawnCallback?.Invoke(true);
        });
        _renderer.PlayerAnimSpawn(_clearFlags);
    }
}
