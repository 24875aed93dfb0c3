namespace App;

/// <summary>The large monster of a boss level. It stands still while it attacks, calls a monster or is hit.</summary>
public sealed partial class Boss : Creature
{
    [Inject(LevelTag)] private readonly IMonsterManager _monsterManager = null!;
    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;

    private readonly BossRenderer _renderer;
    private readonly HealthBar _healthBar;
    private readonly BossWeapon _weapon;
    private readonly Countdown _call = new();
    private readonly Action _clearFlags;
    private readonly Action<MonsterObserver> _reportHealth;
    private int _health;
    private float _delaySpawn;

    public Boss(BombTouchComponent bombTouch, BossRenderer renderer, HealthBar healthBar, BossWeapon weapon)
        : base(bombTouch)
    {
        (_renderer, _healthBar, _weapon) = (renderer, healthBar, weapon);
        Model = new BossModel(this);
        _clearFlags = Model.ClearFlags;
        _reportHealth = observer => observer.OnBossHealthChanged?.Invoke(_health);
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
                _monsterManager.DispatchEvent(_reportHealth);
        }
    }

    public override MoveDirection Direction { get => _renderer.Direction; set => _renderer.Direction = value; }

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

    /// <summary>Makes this much health the full bar, and fills it.</summary>
    public void UpdateHealth(int health)
    {
        _healthBar.MaxHealth = health;
        Health = health;
    }

    /// <summary>Shows a kind of boss, with the colliders that ride on its rig.</summary>
    public void UpdateSkin(MonsterSkin skin)
    {
        _renderer.Skin = skin;
        if (_renderer.Current?.Rig is { } rig)
        {
            Triggers = rig.Find<BossTriggers>() ?? rig.Add(new BossTriggers(rig, _weapon));
            Triggers.Owner = this;
        }

        if (IsAlive)
            PublishSkin();
    }

    /// <summary>Times the arrival of a called monster to the kind's animation.</summary>
    public void UpdateDelaySpawn(MonsterSkin skin) => _delaySpawn = skin switch
    {
        MonsterSkin.BossGalaxy => 1,
        MonsterSkin.BossIce => 1.3f,
        _ => 0.5f,
    };

    public void Attack() => _renderer.PlayAttackAnimation(_clearFlags);

    public void AnimBeAttacked()
    {
        if (Model.BeAttacked)
            return;

        Model.BeAttacked = true;
        _renderer.PlayBeAttackAnimation(_clearFlags);
    }

    public void Spawn()
    {
        _call.Start(_delaySpawn);
        _renderer.PlayerAnimSpawn(_clearFlags);
    }

    protected override void OnConfigured()
    {
        UpdateHealth(Config.Health);
        UpdateSkin(Config.Skin);
        UpdateDelaySpawn(Config.Skin);

        // The last life of this instance ended in the middle of being hit.
        Model.ClearFlags();
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        _weapon.Begin(ServiceLocator, _weapon.End);

        // Not detached at the boss's death: a call that has begun still brings its monster.
        _call.Attach(_scheduleManager, BringMonster);
        PublishSkin();
        _monsterManager.DispatchEvent(_reportHealth);
    }

    protected override void OnEnd()
    {
        _weapon.Kill();
        EntityManager.CreateEntity<BossDie>(remains =>
        {
            remains.Place(Position, Object.Depth);
            remains.Skin = _renderer.Skin;
        });
    }

    private void PublishSkin() =>
        _monsterManager.DispatchEvent(observer => observer.OnBossSkinChanged?.Invoke(_renderer.Skin));

    private void BringMonster()
    {
        if (!Model.IsSpawning)
            return;

        CameraShakes.BossCall();
        Model.SpawnCallback?.Invoke(true);
    }
}
