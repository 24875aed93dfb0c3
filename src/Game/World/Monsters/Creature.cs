namespace App;

/// <summary>A monster or a boss: an entity that a strategy moves and that fire wears down.</summary>
public abstract class Creature(BombTouchComponent bombTouch) : LevelEntity
{
    public IMonsterConfig Config
    {
        get;
        set
        {
            field = value;
            OnConfigured();
            UpdateLayerMask();
        }
    } = null!;

    /// <summary>How many more explosions it takes.</summary>
    public abstract int Health { get; set; }

    public abstract MoveDirection Direction { get; set; }

    public abstract IMonster Model { get; }

    /// <summary>Its kind's factor on the base speed.</summary>
    public float Speed => Config.Speed;

    /// <summary>How fast its own time runs; 0 while it is frozen.</summary>
    public float TimeMultiplier
    {
        get => Object.Get<UpdateComponent>().TimeMultiplier;
        set => Object.Get<UpdateComponent>().TimeMultiplier = value;
    }

    [Inject(LevelTag)]
    protected IEntityManager EntityManager { get; private set; } = null!;

    [Inject(LevelTag)]
    protected IConfigManager ConfigManager { get; private set; } = null!;

    public static T Create<T>(IEntityManager entityManager, IMonsterConfig config, Vector2 position)
        where T : Creature =>
        entityManager.CreateEntity<T>(creature =>
        {
            creature.Config = config;
            creature.Model.Position = position;
        });

    public void UpdateLayerMask() => Object.Layer = PhysicsUtils.ComputeLayerMask(
        bombTouch.IsTouchingNewBomb, Config.CanMoveThroughSoftBlock, Config.CanMoveThroughBomb);

    protected override void Awake()
    {
        bombTouch.OnTouchedBombChanged = UpdateLayerMask;
        EachStep(delta => Config.BehaviorStrategy.Process(Model, delta));
    }

    /// <summary>Takes on the look and health of a new <see cref="Config"/>. It may not have begun yet.</summary>
    protected abstract void OnConfigured();

    /// <summary>The handle by which a strategy moves a creature, which turns to face each move.</summary>
    public abstract class CreatureModel(Creature view) : IMonster
    {
        public float Speed => view.ConfigManager.MonsterMovementSpeed * view.Speed;

        public Vector2 Position
        {
            get => view.Position;
            set
            {
                if (!CanMove())
                    return;
                var move = value - view.Position;
                if (!Grid.IsZero(move))
                    view.Direction = move.ToMoveDirection() ?? MoveDirection.Down;
                view.Place(value, DepthAt(value));
            }
        }

        public bool CanMoveThroughSoftBlock => view.Config.CanMoveThroughSoftBlock;

        public bool CanMoveThroughBomb => view.Config.CanMoveThroughBomb;

        public bool CanConsumeBomb => view.Config.CanConsumeBomb;

        public virtual bool CanMove() => true;

        protected abstract float DepthAt(Vector2 position);
    }
}
