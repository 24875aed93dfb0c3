namespace Playtest;

/// <summary>
/// The next few seconds of a scene if a given set of bombs lies in it, and the best way through them.
/// </summary>
internal sealed class Outlook
{
    private readonly Scene _scene;
    private readonly DangerMap _danger;

    public Outlook(Scene scene, IReadOnlyList<Fuse> bombs, float shieldedFor)
    {
        _scene = scene;
        Fire = new FireForecast(scene.Board, bombs);
        Trails = [.. scene.Foes.Select(foe => new Trail(foe, scene.Board, Fire))];
        _danger = new DangerMap(scene, Fire, Trails, shieldedFor);
        Risk = Search(new float[scene.Board.Size], 0).Cost;
    }

    public FireForecast Fire { get; }

    public IReadOnlyList<Trail> Trails { get; }

    /// <summary>The danger along the safest way.</summary>
    public float Risk { get; }

    /// <summary>The first cell of the way that best weighs danger against being far from the goals.</summary>
    public int BestMove(Goals goals, float eagerness) => Search(goals.Distances, eagerness).Cell;

    // Works back from the last step: the cost of a cell is its own, plus that of the cheapest cell to be on next.
    private (int Cell, float Cost) Search(float[] distances, float eagerness)
    {
        var board = _scene.Board;
        var cells = Array.FindAll(board.Inside, board.IsWalkable);
        var (costs, later) = (new float[board.Size], new float[board.Size]);
        Array.Fill(costs, float.PositiveInfinity);
        Array.Fill(later, float.PositiveInfinity);
        foreach (var cell in cells)
            later[cell] = 0;

        for (var step = _danger.Steps; step > 0; step--)
        {
            foreach (var cell in cells)
                costs[cell] = _danger[step, cell] + eagerness * distances[cell] + Cheapest(cell, step, later).Cost;
            (costs, later) = (later, costs);
        }

        return Cheapest(_scene.Hero, 0, later);
    }

    private (int Cell, float Cost) Cheapest(int from, int step, float[] costs)
    {
        var best = from;
        foreach (var way in _scene.Board.Steps)
        {
            if (costs[from + way] < costs[best] && !Fire.HoldsBomb(from + way, step * _scene.StepTime))
                best = from + way;
        }

        return (best, costs[best]);
    }
}
