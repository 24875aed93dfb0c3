namespace Playtest;

/// <summary>
/// Random keys lose nearly every level within a minute. So that the other endings are met too, luck takes sides in
/// some plays: it drops bombs beside the enemies and carries the hero to the exit, or shields it until time is up.
/// </summary>
internal sealed class Luck(Random random)
{
    private static readonly Side[] Sides =
        [Side.None, Side.None, Side.None, Side.None, Side.Win, Side.Win, Side.Win, Side.OutlastClock];

    private LevelView? _view;
    private Side _side;

    private enum Side
    {
        None,
        Win,
        OutlastClock,
    }

    public bool IsWaitingForClock => _side == Side.OutlastClock && _view is { IsDestroyed: false, IsPaused: false };

    public void Meddle(LevelView view)
    {
        if (view != _view)
            (_view, _side) = (view, random.Pick(Sides));
        if (_side == Side.None || view.IsPaused || view.CharacterManager.Character is null)
            return;

        // A hero who is always safe would never die in the same moment as it wins.
        if (_side == Side.OutlastClock || random.Chance(0.2))
            view.CharacterManager.EnableInvincible(3);
        if (_side == Side.Win && random.Chance(0.3))
            HelpToWin(view);
    }

    private void HelpToWin(LevelView view)
    {
        var entities = view.EntityManager;
        if (entities.FindEntities<Creature>() is { Count: > 0 } enemies)
        {
            var enemy = random.Pick(enemies);
            if (random.Chance(0.4))
                enemy.Kill();
            else
                view.MapManager.AddBomb(enemy.Cell.X, enemy.Cell.Y, length: 2, view.CharacterManager);
        }
        else if (entities.FindEntities<LevelExit>() is [var exit, ..])
        {
            view.CharacterManager.Position = exit.Position;
        }
        else
        {
            entities.FindEntities<Block>().FirstOrDefault(block => block.CanDropExit)?.Kill();
        }
    }
}
