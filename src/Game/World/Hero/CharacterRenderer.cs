namespace App;

/// <summary>The hero's look: wears its skin and plays the animation for its state and the way it faces.</summary>
public sealed class CharacterRenderer(Rig animation) : Component
{
    private static readonly FacingAnimations Invincible = new("Immortal Ngang", "Immortal Back", "Immortal");
    private static readonly FacingAnimations Ghosting = new("Eat Skull Ngang", "Eat Skull Back", "Eat Skull");
    private static readonly FacingAnimations Moving = new("Move Ngang", "Move Back", "Move");
    private static readonly FacingAnimations Idle = new("Idle Ngang", "Idle Back", "Idle");

    private readonly SpineHelper _spineHelper = new(animation);
    private MoveDirection _facing = MoveDirection.Down;

    /// <summary>
    /// The state that <see cref="UpdateDisplay()"/> last played. What is played directly is not recorded, so it stays
    /// until the hero's state next changes.
    /// </summary>
    private (bool Invincible, bool Ghosting, bool Moving, MoveDirection Facing)? _lastState;

    public CharacterSkin Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    public bool IsInvincible { get; set => Change(ref field, value); }

    public bool IsGhosting { get; set => Change(ref field, value); }

    public bool IsMoving { get; set => Change(ref field, value); }

    /// <summary>Zero keeps the way the hero last faced.</summary>
    public Vector2 Direction
    {
        get;
        set
        {
            if (!Grid.IsZero(value))
                _facing = value.ToMoveDirection() ?? MoveDirection.Down;
            Change(ref field, value);
        }
    }

    /// <summary>A renderer on a hero rig of its own.</summary>
    public static CharacterRenderer Create()
    {
        var rig = new Rig("hero");
        return rig.Add(new CharacterRenderer(rig));
    }

    public void UpdateSkin() => _spineHelper.Skin = Skin.RigSkin();

    /// <summary>Plays the animation for the current state, unless the state is the one last played.</summary>
    public void UpdateDisplay()
    {
        var state = (IsInvincible, IsGhosting, IsMoving, _facing);
        if (_lastState == state)
            return;

        _lastState = state;
        UpdateDisplay(IsInvincible, IsGhosting, IsMoving, _facing);
    }

    /// <summary>Plays the animation for a state from its start, whatever the hero's own state is.</summary>
    public void UpdateDisplay(bool invincible, bool ghosting, bool moving, MoveDirection direction) =>
        StateOf(invincible, ghosting, moving).Play(_spineHelper, direction, loop: true);

    /// <summary>Plays the current state again, whatever was played last.</summary>
    internal void Replay()
    {
        _lastState = null;
        UpdateDisplay();
    }

    /// <summary>Stands the hero up, facing the player.</summary>
    public void StunComplete() => UpdateDisplay(invincible: false, ghosting: false, moving: false, MoveDirection.Down);

    public void PlayDieAnimation() => _spineHelper.Play("Die2", loop: false);

    public void PlayStunAnimation() => _spineHelper.Play("Hurt by Bom", loop: false);

    public void PlayJumpAnimation() => _spineHelper.Play("Jumping", loop: true);

    protected override void Awake()
    {
        UpdateSkin();
        UpdateDisplay();
    }

    private static FacingAnimations StateOf(bool invincible, bool ghosting, bool moving) =>
        invincible ? Invincible : ghosting ? Ghosting : moving ? Moving : Idle;

    private void Change<T>(ref T current, T value)
    {
        current = value;
        UpdateDisplay();
    }
}
