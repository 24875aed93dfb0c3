namespace Playtest;

/// <summary>One explosion to come: the bomb's cell, the seconds until it happens and the cells that it burns.</summary>
internal sealed record Blast(int Center, float Time, HashSet<int> Cells)
{
    public const float Duration = 0.5f;
}

/// <summary>
/// When and where a set of bombs will burn, with their chains and the blocks that they clear for each other.
/// </summary>
internal sealed class FireForecast
{
    private readonly Board _board;
    private readonly Dictionary<int, Fuse> _waiting;
    private readonly float[] _bombUntil;

    public FireForecast(Board board, IReadOnlyList<Fuse> bombs)
    {
        _board = board;
        _waiting = bombs.ToDictionary(bomb => bomb.Cell);
        _bombUntil = new float[board.Size];
        foreach (var bomb in bombs.OrderBy(bomb => bomb.Time))
            Explode(bomb.Cell, bomb.Time);
    }

    public List<Blast> Blasts { get; } = [];

    /// <summary>Every cell that some blast reaches.</summary>
    public HashSet<int> Burnt { get; } = [];

    public bool HoldsBomb(int cell, float time) => Math.Max(0, time) < _bombUntil[cell];

    private void Explode(int center, float time)
    {
        if (!_waiting.Remove(center, out var bomb))
            return;

        var blast = new Blast(center, time, [center]);
        Blasts.Add(blast);
        Burnt.Add(center);
        _bombUntil[center] = time;
        foreach (var step in _board.Steps)
        {
            for (int cell = center + step, left = bomb.Length; left > 0 && _board.TakesFire(cell); cell += step, left--)
            {
                Explode(cell, time);
                blast.Cells.Add(cell);
                if (Burnt.Add(cell) && _board[cell] == Ground.SoftBlock)
                    break;
            }
        }
    }
}
