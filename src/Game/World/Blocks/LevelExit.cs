/*
 * Keeps a level's exit shut while monsters remain, then opens it and tells the level's observers.
 * Template wires the trigger and gate, Awake registers the step check, and OnBegin shuts the exit
 * and restarts its time. The check stops at once after opening, so the event goes out once per
 * begin.
 */
namespace App;

/// <summary>The way out of a level. It opens, for good, once no monster is left.</summary>
public sealed class LevelExit(TriggerEntity triggerEntity, Rig gate) : LevelEntity
{
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;
    [Inject(LevelTag)] private readonly IStateManager _stateManager = null!;

    /// <summary>Whether the exit is open.</summary>
    public bool IsTriggered
    {
        get;
        set
        {
            // The gate's animation follows each assignment, so OnBegin's false also plays the shut
            // loop.
            field = value;
            UpdateDisplay();
        }
    }

    /// <summary>The seconds that it has spent shut.</summary>
    public float Time { get; set; }

    public static SceneObject Template()
    {
        var trigger = new TriggerEntity();
        var gate = new Rig("exit");
        return new SceneObject("exit")
        {
            Children = { gate },
            Components = { ContactSizes.RoundTrigger(ContactSizes.ExitRadius), trigger, new LevelExit(trigger, gate) },
        };
    }

    public void UpdateDisplay() => gate.Play(IsTriggered ? "Open" : "Shut", loop: true);

    protected override void Awake()
    {
        triggerEntity.Owner = this;
        EachStep(OpenWhenClear);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        IsTriggered = false;
        Time = 0;
    }

    private void OpenWhenClear(float delta)
    {
        if (IsTriggered)
            return;
        // Added before the monsters are counted, so the step that opens the exit is included.
        Time += delta;
        if (_entityManager.FindEntities<Monster>().Count > 0)
            return;
        // Set before the event goes out, so that observers already find the exit open.
        IsTriggered = true;
        _stateManager.DispatchEvent(observer => observer.LevelExitTriggered?.Invoke());
    }
}
