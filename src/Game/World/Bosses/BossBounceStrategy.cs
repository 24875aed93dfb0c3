namespace App;

/// <summary>Wanders like a monster, but over everything except the boss walls.</summary>
public sealed class BossBounceStrategy(IMapManager mapManager, IRandomManager randomManager)
    : BounceStrategy(mapManager, randomManager)
{
    protected override bool CanTarget(IMonster monster, Vector2 cell) =>
        !MapManager.IsBossWall((int)cell.X, (int)cell.Y);
}
