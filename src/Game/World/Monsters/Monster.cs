/*
 * Joins the parts of an ordinary monster: the renderer holds its direction, the heart holds its
 * health, and the base class runs its strategy. The configuration comes first and sets the look;
 * OnBegin then fills in the health, and OnEnd leaves a death effect in its place.
 */
namespace App;

/// <summary>
/// A monster: it walks the lanes by its strategy, hurts the hero, and keeps the exit shut while it lives.
/// </summary>
public sealed class Monster(
    TriggerEntity triggerEntity,
    BombTouchComponent bombTouch,
    MonsterRenderer renderer,
    HealthMonsterRenderer healthRenderer) : Creature(bombTouch)
{
    public override int Health { get => healthRenderer.Heart; set => healthRenderer.Heart = value; }

    public override MoveDirection Direction { get => renderer.Direction; set => renderer.Direction = value; }

    public override IMonster Model => field ??= new MonsterModel(this);

    /// <summary>
    /// The parts handed to the Monster are the same instances that sit on the object, so both lists
    /// must be kept in step.
    /// </summary>
    public static SceneObject Template()
    {
        var trigger = new TriggerEntity();
        var bombTouch = new BombTouchComponent();
        var renderer = new MonsterRenderer();
        var health = HealthMonsterRenderer.Create();
        return new SceneObject("monster")
        {
            Children = { health.Object },
            Components =
            {
                ContactSizes.RoundTrigger(ContactSizes.MonsterRadius),
                trigger,
                bombTouch,
                renderer,
                new Monster(trigger, bombTouch, renderer, health),
            },
        };
    }

    protected override void Awake()
    {
        // The base call hooks up the strategy and the layer mask; without it the monster would
        // stand still.
        base.Awake();
        triggerEntity.Owner = this;
    }

    protected override void OnConfigured() => renderer.Skin = Config.Skin;

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        // Time may have been frozen or slowed before, so it is set to run normally.
        TimeMultiplier = 1;
        Health = Config.Health;
        // Setting the health can look like a hit: a heart that still reads 5 and is set to 2 would
        // pop up. Hiding it must therefore come last.
        healthRenderer.Show(false);
    }

    protected override void OnEnd() => EntityManager.CreateEntity<MonsterDie>(remains =>
    {
        remains.Place(Position, Object.Depth);
        remains.Skin = Config.Skin;
    });

    /// <summary>A monster as its strategy moves it, sorted among the blocks by its row.</summary>
    public sealed class MonsterModel(Monster view) : CreatureModel(view)
    {
        protected override float DepthAt(Vector2 position) => position.Y * Grid.RowDepth;
    }
}
