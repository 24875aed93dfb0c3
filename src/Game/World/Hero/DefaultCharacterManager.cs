/*
 * Keeps the hero's state outside any one entity, so that a new hero can go on where the last one
 * stopped. The setters write to the live hero, if there is one, and to a remembered copy; Push
 * fills a new entity from those copies and Pop ends the current one. Position and direction also
 * change on the entity itself, so Fetch copies them back before they are read. Timed effects go to
 * the entity alone.
 */
namespace App;

/// <summary>
/// Remembers the hero's state across its entities, keeps the live one in step with it, and offers its actions.
/// </summary>
public sealed class DefaultCharacterManager(
    IConfigManager configManager,
    IEntityManager entityManager,
    IMapManager mapManager,
    IRandomManager randomManager,
    IScheduleManager scheduleManager,
    SceneObject container) : ICharacterManager
{
    private const int MegaSpeedStat = 5;

    private Character? _character;
    private bool _shieldActive;
    private bool _invincible;
    /// <summary>
    /// Before the first hero is pushed, the container's own place is where it will start.
    /// </summary>
    private Vector2 _currentPosition = container.WorldPosition;
    private Vector2 _currentDirection;

    public IBoosterManager BoosterManager { get; } =
        new DefaultBoosterManager(configManager, entityManager, randomManager, scheduleManager);

    /// <summary>
    /// A dead hero counts as none even while the field still refers to it, so testing for null is
    /// enough to know that a hero is alive.
    /// </summary>
    public Character? Character => _character is { IsAlive: true } ? _character : null;

    public CharacterSkin Skin
    {
        get;
        set
        {
            Character?.Skin = value;
            field = value;
        }
    }

    public BombSkin BombSkin { get; set; }

    public bool IsShieldActive
    {
        // Either source is enough: the field holds what was set here, the entity also what
        // EnableShield started for a limited time. Push passes on only the field, so a timed
        // shield does not reach the next hero.
        get => _shieldActive || Character is { IsShieldActive: true };
        set
        {
            Character?.IsShieldActive = value;
            _shieldActive = value;
        }
    }

    public bool IsInvincible
    {
        get => _invincible || Character is { IsInvincible: true };
        set
        {
            Character?.IsInvincible = value;
            _invincible = value;
        }
    }

    public bool IsGhosting
    {
        get;
        set
        {
            Character?.IsGhosting = value;
            field = value;
        }
    }

    public bool IsStunning => Character is { IsStunning: true };

    public bool IsMoving
    {
        get;
        set
        {
            Character?.IsMoving = value;
            field = value;
        }
    }

    public Vector2 Position
    {
        get
        {
            Fetch();
            return _currentPosition;
        }
        set
        {
            Character?.MoveTo(value);
            _currentPosition = value;
        }
    }

    public Vector2 Direction
    {
        get
        {
            Fetch();
            return _currentDirection;
        }
        set
        {
            Character?.Direction = value;
            _currentDirection = value;
        }
    }

    public bool CanMoveThroughSoftBlock
    {
        get;
        set
        {
            Character?.CanMoveThroughSoftBlock = value;
            field = value;
        }
    }

    public bool CanMoveThroughBomb
    {
        get;
        set
        {
            Character?.CanMoveThroughBomb = value;
            field = value;
        }
    }

    public void Push()
    {
        // Read first: the pool may hand out the very instance that played a hero who has since died.
        var previous = Character;
        // Takes over the place and facing of a hero who is still alive, so it has to run before
        // that hero is killed.
        Fetch();
        var hero = entityManager.CreateEntity<Character>();
        hero.Object.Parent = container;
        hero.CharacterManager = this;
        previous?.Kill();

        hero.Skin = Skin;
        // The fields are copied, not the properties: those would also count a flag on the entity,
        // and _character may still refer to this very instance.
        hero.IsShieldActive = _shieldActive;
        hero.IsInvincible = _invincible;
        hero.IsGhosting = IsGhosting;
        hero.IsMoving = IsMoving;
        hero.MoveTo(_currentPosition);
        hero.Direction = _currentDirection;
        hero.CanMoveThroughBomb = CanMoveThroughBomb;
        hero.CanMoveThroughSoftBlock = CanMoveThroughSoftBlock;
        _character = hero;
    }

    public void Pop()
    {
        if (Character is not { } hero)
            return;
        // Must come before the kill, since Fetch reads only a living hero.
        Fetch();
        hero.Kill();
        hero.CharacterManager = null;
        _character = null;
    }

    /// <summary>
    /// The arms are tried from the top, so a curse has to stand above the general arm of its stat.
    /// Under Exhausted a Fire stack of 4 still gives a length of 1, while Speed passes on to the
    /// Skate stack.
    /// </summary>
    public int GetStats(CharacterStats stats) => (stats, BoosterManager.SkullBooster) switch
    {
        (CharacterStats.BombFireLength, BoosterType.Exhausted) => 1,
        (CharacterStats.BombFireLength, _) => BoosterManager.GetStackableBooster(BoosterType.Fire),
        (CharacterStats.MaxBombCount, _) => BoosterManager.GetStackableBooster(BoosterType.Bomb),
        (CharacterStats.Speed, BoosterType.MegaSpeed) => MegaSpeedStat,
        (CharacterStats.Speed, BoosterType.Slow) => 1,
        (CharacterStats.Speed, _) => BoosterManager.GetStackableBooster(BoosterType.Skate),
        _ => throw new ArgumentException("Invalid stats"),
    };

    public bool Plant()
    {
        // Living bombs count against the limit: with a limit of 2 and two bombs standing, nothing
        // is planted until one is gone.
        if (Character is null || CountOwnBombs() >= GetStats(CharacterStats.MaxBombCount))
            return false;
        // The bomb goes to the cell nearest the hero, so from (2.6, 4.3) to (3, 4). The map has
        // the last word on whether it is planted.
        var cell = Vector2Int.Round(Position);
        return mapManager.AddBomb(cell.X, cell.Y, GetStats(CharacterStats.BombFireLength), this);
    }

    public bool EnableShield(float duration)
    {
        Character?.EnableShield(duration);
        return Character is not null;
    }

    public bool EnableInvincible(float duration)
    {
        Character?.EnableInvincible(duration);
        return Character is not null;
    }

    public bool Stun()
    {
        Character?.Stun();
        return Character is not null;
    }

    public bool Jump()
    {
        Character?.Jump();
        return Character is not null;
    }

    public void ShowDialog(float duration, CharacterDialog[] items) => Character?.ShowDialog(duration, items);

    /// <summary>Catches up with the live hero, which walls push and a stun turns without the manager's doing.</summary>
    private void Fetch()
    {
        // Without a living hero both fields keep their last values, which lets Push place the next
        // hero there.
        if (Character is { } hero)
            (_currentPosition, _currentDirection) = (hero.Position, hero.Direction);
    }

    /// <summary>
    /// Counted anew on each call, so no tally has to be kept when a bomb goes. Bombs belong to the
    /// manager rather than the entity, so those planted in an earlier life still count.
    /// </summary>
    private int CountOwnBombs()
    {
        var count = 0;
        foreach (var bomb in entityManager.FindEntities<Bomb>())
        {
            if (bomb.IsAlive && bomb.CharacterManager == this)
                count++;
        }

        return count;
    }
}
