namespace Playtest;

/// <summary>
/// Where the hero wants to be: on a pick-up, where a bomb is likely to catch a foe, or at the exit. Distances are in
/// steps; a block on the way counts as the wait for its bomb, and a lesser goal as lying further off.
/// </summary>
internal sealed class Goals
{
    private const float Unreachable = 500;
    private const float BlockSteps = 7;

    /// <summary>The steps that it is worth walking for an e-fold better chance of a hit.</summary>
    private const float StepsPerChance = 5;

    private const float AmbushSteps = 8;
    private const float StepsPerWastedSecond = 3;
    private const float LeastWorth = 0.03f;

    private readonly Scene _scene;
    private readonly Board _board;
    private readonly FireForecast _fire;

    public Goals(Scene scene, Outlook outlook, Patience patience)
    {
        (_scene, _board, _fire) = (scene, scene.Board, outlook.Fire);
        List<(int Cell, float Steps)> goals = [];
        if (scene.Exit is { } exit)
        {
            // The exit counts only when it is stepped into.
            var beside = _board.Steps.Select(step => exit + step).Where(_board.IsWalkable);
            goals.Add((exit == scene.Hero ? beside.First() : exit, 0));
        }
        else
        {
            var worth = AmbushWorth(outlook.Trails, Spread([(scene.Hero, 0)], towards: false));
            foreach (var cell in _board.Inside)
            {
                if (_board[cell] == Ground.PickUp && !_fire.Burnt.Contains(cell))
                    goals.Add((cell, 0));
                else if (worth[cell] > LeastWorth && _board[cell] is Ground.Floor or Ground.SoftBlock)
                    goals.Add((cell, AmbushCost(worth[cell], patience.WastedOn(cell))));
            }
        }

        Distances = Spread(goals, towards: true);
        Obstacle = FirstObstacle();

        // Moving on also shakes off a chaser that waits at the end of a bridge.
        foreach (var cell in _board.Inside)
            Distances[cell] += patience.WastedOn(cell) * StepsPerWastedSecond;
    }

    public float[] Distances { get; }

    /// <summary>The first thing on the way that has to be burnt.</summary>
    public int? Obstacle { get; }

    /// <summary>How much a hit on the foe is wanted: what breeds has to go first.</summary>
    public static float Priority(Foe foe) => foe is { Breeds: true, IsBoss: false } ? 3 : 1;

    private static float AmbushCost(float worth, float secondsWasted) =>
        Math.Max(0, AmbushSteps - StepsPerChance * MathF.Log(worth)) + secondsWasted * StepsPerWastedSecond;

    /// <summary>For each cell, the hits to expect of a bomb that the hero walks there to plant.</summary>
    private float[] AmbushWorth(IReadOnlyList<Trail> trails, float[] stepsFromHero)
    {
        var worth = new float[_board.Size];
        var crosses = new List<int>?[_board.Size];
        var burnsAfter = _scene.NextBomb.Time + Blast.Duration / 2;
        foreach (var trail in trails)
        {
            var foe = trail.Foe;
            var wanted = Priority(foe) * Math.Min(1, foe.Health - trail.ExpectedHits) / MathF.Sqrt(foe.Body.Length);
            foreach (var stop in trail.Stops)
            {
                // The last stop stands for all the time beyond the trail.
                var end = stop == trail.Stops[^1] ? float.MaxValue : stop.To;
                foreach (var (place, _, chance) in stop.Places)
                {
                    foreach (var part in foe.Body)
                        Credit(place + part, stop.From, end, wanted * chance);
                }
            }
        }

        return worth;

        // Fire goes both ways: the cells from which a bomb reaches the target are those that one on it would reach.
        void Credit(int target, float from, float to, float amount)
        {
            if (!_board.TakesFire(target))
                return;

            foreach (var cell in crosses[target] ??= _board.Cross(target, _scene.NextBomb.Length))
            {
                var burns = stepsFromHero[cell] * _scene.StepTime + burnsAfter;
                if (burns >= from && burns < to && !_fire.HoldsBomb(cell, 0))
                    worth[cell] += amount;
            }
        }
    }

    /// <summary>The shortest ways between some cells and all others, walked towards those or away from them.</summary>
    private float[] Spread(List<(int Cell, float Steps)> sources, bool towards)
    {
        var distances = new float[_board.Size];
        Array.Fill(distances, Unreachable);
        var open = new PriorityQueue<int, float>(sources);
        while (open.TryDequeue(out var cell, out var distance))
        {
            if (distance >= distances[cell])
                continue;

            distances[cell] = distance;
            foreach (var step in _board.Steps)
            {
                var other = cell + step;
                if (_board[other] != Ground.Wall && distances[other] > distance)
                    open.Enqueue(other, distance + (towards ? StepCost(other, cell) : StepCost(cell, other)));
            }
        }

        return distances;
    }

    private float StepCost(int from, int to) =>
        !IsInTheWay(to) ? 1
        : _fire.Burnt.Contains(to) ? BlockSteps / 2
        : _board[from] == Ground.Bridge && _board[to] == Ground.SoftBlock ? Unreachable
        : BlockSteps;

    private bool IsInTheWay(int cell) => _board[cell] is Ground.SoftBlock or Ground.Curse;

    private int? FirstObstacle()
    {
        for (var cell = _scene.Hero; !IsInTheWay(cell) || _fire.Burnt.Contains(cell);)
        {
            var from = cell;
            cell = _board.Steps.Select(step => from + step).MinBy(next => Distances[next] + StepCost(from, next));
            if (Distances[cell] + StepCost(from, cell) > Distances[from] + 0.001f)
                return null;
            if (IsInTheWay(cell) && !_fire.Burnt.Contains(cell))
                return cell;
        }

        return null;
    }
}
