namespace Playtest;

/// <summary>
/// Keeps a level busy from the keyboard: a hero whom nothing hurts runs about and plants bomb after bomb.
/// </summary>
internal sealed class BusyPlayer
{
    private const int FramesPerTurn = 25;
    private const int FramesPerBomb = 40;
    private const int Kit = 4;

    private static readonly Key[] Directions = [Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly Random _random = new(1);
    private readonly LevelView _view;
    private Key _direction = Key.Right;
    private int _frame;

    public BusyPlayer(LevelView view)
    {
        _view = view;
        Equip();
    }

    /// <summary>Presses the keys for the next frame.</summary>
    public void Act()
    {
        if (_view.IsPaused)
            throw new InvalidOperationException("The level stopped while it was being measured");

        // A level that is won starts over, so that what is measured is always play.
        if (_view.CurrentState != LevelView.State.Playing)
        {
            _view.ResetLevel();
            Equip();
        }

        // A shield that runs out would end the invincibility.
        _view.CharacterManager.IsInvincible = true;
        var input = Host.Current.Input;
        if (++_frame % FramesPerTurn == 0)
        {
            input.ReleaseKey(_direction);
            input.PressKey(_direction = Directions[_random.Next(Directions.Length)]);
        }

        if (_frame % FramesPerBomb == 0)
        {
            input.PressKey(Key.Space);
            input.ReleaseKey(Key.Space);
        }
    }

    private void Equip()
    {
        _view.CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Bomb, Kit);
        _view.CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Fire, Kit);
    }
}
