namespace App;

/// <summary>The new bombs that a body has overlapped, which it may walk through.</summary>
public sealed class BombTouchComponent : EntityComponent
{
    private readonly HashSet<Bomb> _touchingNewBombs = new(4);

    public Action? OnTouchedBombChanged { get; set; }

    public bool IsTouchingNewBomb => _touchingNewBombs.Count > 0;

    public void AddBomb(Bomb item)
    {
        _touchingNewBombs.Add(item);
        OnTouchedBombChanged?.Invoke();
    }

    public void RemoveBomb(Bomb item)
    {
        _touchingNewBombs.Remove(item);
        OnTouchedBombChanged?.Invoke();
    }
}
