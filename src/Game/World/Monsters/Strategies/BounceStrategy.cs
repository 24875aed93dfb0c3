namespace App;

/// <summary>Walks straight on while the way is open, and turns at random where it is closed.</summary>
public class BounceStrategy(IMapManager mapManager, IRandomManager randomManager) : IBehaviorStrategy
{
    private Step? _step;

    protected IMapManager MapManager => mapManager;

    public void Process(IMonster monster, float delta)
    {
        // A frozen walker would otherwise take each of its empty moves for an arrival.
        if (delta <= 0)
            return;

        var position = monster.Position;
        _step ??= PickStep(monster, position);
        if (_step is not { } step)
            return;

        if (position != step.Target)
        {
            monster.Position = step.Advance(position, monster.Speed * delta);
            return;
        }

        var next = step.Target + step.Direction;
        _step = CanTarget(monster, next) ? step with { Target = next } : null;
    }

    /// <summary>Forgets where the walker was going.</summary>
    public void Reset() => _step = null;

    protected virtual bool CanTarget(IMonster monster, Vector2 cell) => PathUtils.CanEnter(mapManager, monster, cell);

    private Step? PickStep(IMonster monster, Vector2 position)
    {
        var steps = PathUtils.FindSurroundPositions(position, stackalloc Step[PathUtils.MaxSteps]);
        var open = 0;
        foreach (var step in steps)
        {
            if (CanTarget(monster, step.Target))
                steps[open++] = step;
        }

        return open > 0 ? steps[randomManager.RandomInt(0, open)] : null;
    }
}
