/*
 * Turns a hero's touch into a booster: the trigger handler plays a sound, hands the type to the
 * hero's booster manager and kills the block, and the end of its life clears its map cell. Awake
 * resolves the game-wide services and OnBegin the level's, so the map manager can be used only
 * once the block has begun.
 */
namespace App;

/// <summary>A booster lying on the map, which the hero picks up by touching it.</summary>
public sealed class BoosterBlock(BoosterRenderer renderer) : LevelEntity, ITriggerListener
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly IMapManager _mapManager = null!;

    public BoosterType Type
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    public static SceneObject Template()
    {
        var rig = new Rig("pickup", loop: "Float");
        return new SceneObject("pick-up")
        {
            Children = { rig },
            Components =
            {
                ContactSizes.RoundTrigger(ContactSizes.PickUpRadius),
                new BoosterBlock(rig.Add(new BoosterRenderer(rig))),
            },
        };
    }

    public void UpdateDisplay() => renderer.Show(Type);

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        // The IsAlive test keeps a block that has already been taken from paying out again, and a
        // character without a manager picks up nothing.
        if (!IsAlive || other.Body?.Object.Find<Character>() is not { IsAlive: true, CharacterManager: { } hero })
            return;

        _audioManager.PlaySound(Type switch
        {
            BoosterType.Skate => Audio.PickSkate,
            BoosterType.Heart => Audio.PickHeart,
            _ => Audio.PickBooster,
        });
        hero.BoosterManager.ApplyBooster(Type);
        Kill();
    }

    protected override void Awake() => GameServices.ResolveInjection(this);

    protected override void OnBegin() => ServiceLocator.ResolveInjection(this, LevelTag);

    protected override void OnEnd() => _mapManager.SetTile(Cell.X, Cell.Y, null, null);
}
