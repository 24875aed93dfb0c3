/*
 * Holds the state of one hero entity and passes it on to its parts: the look to the renderer, the
 * shield to its rig, the passing abilities to the collision layer. Awake wires up the trigger and
 * the bomb touch, OnBegin attaches three countdowns to the level's scheduler, and OnEnd detaches
 * them and leaves a CharacterDie behind. A timed effect sets its flag at once and leaves it to the
 * countdown to clear it.
 */
namespace App;

/// <summary>The hero in the level, for one life. The character manager creates it and carries its state over.</summary>
public sealed partial class Character(
    TriggerEntity triggerEntity,
    BombTouchComponent bombTouch,
    CharacterRenderer characterRenderer,
    Rig shieldRenderer,
    DialogBox dialogBox) : LevelEntity
{
    private const float StunDuration = 1;

    /// <summary>Puts the hero in front of whatever else stands in its row.</summary>
    private const float DepthLead = 0.001f;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;
    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;

    private readonly Countdown _shield = new();
    private readonly Countdown _invincibility = new();
    private readonly Countdown _stun = new();

    public ICharacterManager? CharacterManager { get; set; }

    public CharacterSkin Skin { get => characterRenderer.Skin; set => characterRenderer.Skin = value; }

    public bool IsInvincible { get => characterRenderer.IsInvincible; set => characterRenderer.IsInvincible = value; }

    public bool IsGhosting { get => characterRenderer.IsGhosting; set => characterRenderer.IsGhosting = value; }

    public bool IsMoving { get => characterRenderer.IsMoving; set => characterRenderer.IsMoving = value; }

    public Vector2 Direction { get => characterRenderer.Direction; set => characterRenderer.Direction = value; }

    public bool IsShieldActive
    {
        get;
        set
        {
            // Stored before the refresh, because UpdateDisplay reads the property back.
            field = value;
            UpdateDisplay();
        }
    }

    public bool IsStunning { get; set; }

    public bool CanMoveThroughSoftBlock
    {
        get;
        set
        {
            field = value;
            UpdateLayerMask();
        }
    }

    public bool CanMoveThroughBomb
    {
        get;
        set
        {
            field = value;
            UpdateLayerMask();
        }
    }

    /// <summary>
    /// Depth follows the row, and less depth is nearer the front: at Y = 3 it is 3 * Grid.RowDepth
    /// - 0.001.
    /// </summary>
    public void MoveTo(Vector2 position) => Place(position, position.Y * Grid.RowDepth - DepthLead);

    public void EnableShield(float duration)
    {
        IsShieldActive = true;
        _shield.Start(duration);
    }

    public void EnableInvincible(float duration)
    {
        IsInvincible = true;
        _invincibility.Start(duration);
    }

    /// <summary>
    /// The flag is what holds the hero: while it is set, CharacterActivity skips its whole step and
    /// TriggerEntity ignores further damage. EndStun clears it when the countdown runs out.
    /// </summary>
    public void Stun()
    {
        IsStunning = true;
        characterRenderer.PlayStunAnimation();
        _stun.Start(StunDuration);
    }

    public void Jump() => characterRenderer.PlayJumpAnimation();

    public void ShowDialog(float duration, CharacterDialog[] items)
    {
        dialogBox.Object.IsActive = true;
        dialogBox.Show(duration, items, () => dialogBox.Object.IsActive = false);
    }

    public void HideDialog()
    {
        // Hiding drops the callback that would have switched the box off, so the next line has to
        // do it.
        dialogBox.Hide();
        dialogBox.Object.IsActive = false;
    }

    public void UpdateDisplay() => shieldRenderer.IsActive = IsShieldActive;

    /// <summary>
    /// Computed from all three inputs each time, since each can change alone: the two ability
    /// setters call this, and bombTouch does so through OnTouchedBombChanged.
    /// </summary>
    public void UpdateLayerMask() => Object.Layer =
        PhysicsUtils.ComputeLayerMask(bombTouch.IsTouchingNewBomb, CanMoveThroughSoftBlock, CanMoveThroughBomb);

    protected override void Awake()
    {
        GameServices.ResolveInjection(this);
        triggerEntity.Owner = this;
        bombTouch.OnTouchedBombChanged = UpdateLayerMask;
    }

    protected override void OnBegin()
    {
        // Has to come before the countdowns are attached, as they are handed the scheduler that
        // this fills in.
        ServiceLocator.ResolveInjection(this, LevelTag);
        _shield.Attach(_scheduleManager, () => IsShieldActive = false);
        _invincibility.Attach(_scheduleManager, () => IsInvincible = false);
        _stun.Attach(_scheduleManager, EndStun);
        IsStunning = false;
        IsShieldActive = false;
        dialogBox.Object.IsActive = false;

        // The last life may have ended in the middle of a stun or a jump.
        characterRenderer.Replay();
    }

    protected override void OnEnd()
    {
        _shield.Detach();
        _invincibility.Detach();
        _stun.Detach();
        _audioManager.PlaySound(Audio.CharacterDie);
        _entityManager.CreateEntity<CharacterDie>(remains =>
        {
            // Place, depth and skin are copied from this hero, so the death plays exactly where it
            // stood and in the same layer.
            remains.Place(Position, Object.Depth);
            remains.Skin = Skin;
        });
    }

    /// <summary>
    /// StunComplete plays the standing animation without recording it as the last state. Turning
    /// down afterwards gives a hero who faced another way the animation for its full state, while
    /// one already facing down keeps standing until its state changes.
    /// </summary>
    private void EndStun()
    {
        IsStunning = false;
        characterRenderer.StunComplete();
        Direction = -Vector2.UnitY;
    }
}
