/*
 * Chooses in each step between chasing the hero and wandering. A chase weighs the neighbouring
 * cells afresh every time and keeps no plan, while the wandering strategy remembers its step and
 * so must be reset whenever a chase takes over.
 */
namespace App;

/// <summary>Goes for the hero while it is near and can be hurt, and wanders otherwise.</summary>
public sealed class ChaseStrategy(
    ICharacterManager characterManager,
    IMapManager mapManager,
    IRandomManager randomManager) : IBehaviorStrategy
{
    /// <summary>
    /// Counted along the lanes: a hero one cell across and one up is at 2 and is chased, one at 2
    /// across and 1 up is not.
    /// </summary>
    private const float MaxDistance = 2;

    private readonly BounceStrategy _fallbackStrategy = new(mapManager, randomManager);

    public void Process(IMonster monster, float delta)
    {
        if (delta <= 0)
            return;

        var position = monster.Position;
        if (!CanChase(position))
        {
            _fallbackStrategy.Process(monster, delta);
            return;
        }

        // A remembered step starts from a place the chase has since left, and following it later
        // could lead off the lanes.
        _fallbackStrategy.Reset();
        if (StepTowards(characterManager.Position, monster) is { } step)
            monster.Position = step.Advance(position, monster.Speed * delta);
    }

    private bool CanChase(Vector2 position) =>
        Grid.ManhattanDistance(position, characterManager.Position) <= MaxDistance
        && characterManager is { Character: not null, IsInvincible: false, IsStunning: false };

    /// <summary>
    /// Takes the open step whose target is nearest the hero, or null when all are closed, and the
    /// monster then waits. On a tie the first wins: from (0, 0) with the hero at (1, 1), up beats
    /// right.
    /// </summary>
    private Step? StepTowards(Vector2 hero, IMonster monster)
    {
        Step? best = null;
        var bestDistance = float.MaxValue;
        foreach (var step in PathUtils.FindSurroundPositions(monster.Position, stackalloc Step[PathUtils.MaxSteps]))
        {
            var distance = Grid.ManhattanDistance(step.Target, hero);
            if (distance < bestDistance && PathUtils.CanEnter(mapManager, monster, step.Target))
                (best, bestDistance) = (step, distance);
        }

        return best;
    }
}
