namespace Playtest;

/// <summary>
/// Plays a level with the keyboard alone. It goes from the centre of one cell to that of the next, and thinks again on
/// each.
/// </summary>
internal sealed class ScriptedPlayer(LevelView level, Input input)
{
    private const float ThinkEvery = 0.1f;

    /// <summary>
    /// Half of the longest move in one frame: the nearest that the hero can be sure to get to a centre.
    /// </summary>
    private const float Arrived = 0.045f;

    /// <summary>The last of a shield's time is not relied on.</summary>
    private const float ShieldSlack = 0.3f;

    private readonly Eyes _eyes = new(level.EntityManager);
    private readonly Patience _patience = new();
    private Vector2? _target;
    private Key? _held;
    private float _time;
    private float _nextThought;
    private float _shieldEnd;

    private ICharacterManager Hero => level.CharacterManager;

    /// <summary>Presses and releases the keys for the coming frame.</summary>
    public void Act()
    {
        _time += TestHost.FrameSeconds;
        _eyes.Watch();
        if (Hero.Character is null || Hero.IsStunning)
        {
            _target = Vector2Int.Round(Hero.Position).ToVector2();
            Hold(null);
            return;
        }

        if (KeyTowardsTarget() is null && _time >= _nextThought)
            Think();
        Hold(KeyTowardsTarget());
    }

    private void Think()
    {
        var scene = new Scene(level, _eyes);
        _patience.Note(scene, _time);
        var decision = Tactics.Decide(scene, _shieldEnd - _time, _patience);
        if (decision.Plant)
            Tap(Key.Space);
        if (decision.Shield && !Hero.IsShieldActive && Hero.BoosterManager.GetStackableBooster(BoosterType.Shield) > 0)
        {
            Tap(Key.Digit1);
            _shieldEnd = _time + scene.ShieldDuration - ShieldSlack;
        }

        _target = scene.Board.CenterOf(decision.Cell);
        _nextThought = _time + ThinkEvery;
    }

    private Key? KeyTowardsTarget()
    {
        var way = (_target ?? Hero.Position) - Hero.Position;
        if (Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) <= Arrived)
            return null;
        if (Math.Abs(way.X) > Math.Abs(way.Y))
            return way.X > 0 ? Key.Right : Key.Left;
        return way.Y > 0 ? Key.Up : Key.Down;
    }

    private void Hold(Key? key)
    {
        if (key == _held)
            return;

        if (_held is { } old)
            input.ReleaseKey(old);
        if (key is { } next)
            input.PressKey(next);
        _held = key;
    }

    private void Tap(Key key)
    {
        input.PressKey(key);
        input.ReleaseKey(key);
    }
}
