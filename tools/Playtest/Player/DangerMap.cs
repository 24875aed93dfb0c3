namespace Playtest;

/// <summary>The hearts that the hero may expect to lose on each cell after each of its next steps.</summary>
internal sealed class DangerMap
{
    private const float Horizon = 3.2f;

    /// <summary>
    /// Within this part of a step from a cell's centre, the hero is taken to touch what is on the cell.
    /// </summary>
    private const float Contact = 0.65f;

    private const float TimingSlack = 0.06f;
    private const float FireCost = 2;
    private const float CurseCost = 0.7f;

    /// <summary>
    /// What is left of a foe's threat after a second: there is time to see it coming and to think again.
    /// </summary>
    private const float ThreatFade = 0.45f;

    private const float ChaseRange = 2;
    private const float NearChaserCost = 0.03f;
    private const float JustUnderACell = 0.99f;
    private const float PursuitTime = 1.5f;
    private const float PursuitCost = 0.5f;

    private readonly Scene _scene;
    private readonly float _shieldedFor;
    private readonly float[] _costs;

    public DangerMap(Scene scene, FireForecast fire, IEnumerable<Trail> trails, float shieldedFor)
    {
        (_scene, _shieldedFor) = (scene, shieldedFor);
        Steps = (int)MathF.Ceiling(Horizon / scene.StepTime);
        _costs = new float[(Steps + 1) * scene.Board.Size];

        var blasts = fire.Blasts.SelectMany(
            blast => blast.Cells.Select(cell => new Hazard(cell, blast.Time, blast.Time + Blast.Duration)));
        foreach (var (cell, from, to) in scene.Hazards.Concat(blasts))
        {
            var (first, last) = StepsWithin(from - TimingSlack, to + TimingSlack);
            for (var step = first; step <= last; step++)
                this[step, cell] = FireCost;
        }

        foreach (var cell in scene.Board.Inside.Where(cell => scene.Board[cell] == Ground.Curse))
            Add(cell, 0, Horizon, CurseCost);
        foreach (var trail in trails)
        {
            AddTrail(trail);
            var distance = Grid.ManhattanDistance(trail.Foe.Position, scene.Board.CenterOf(scene.Hero));
            if (trail.Foe.Chases && distance <= ChaseRange + 1)
                AddPursuit(trail.Foe, fire);
        }
    }

    /// <summary>How many steps it looks ahead.</summary>
    public int Steps { get; }

    public ref float this[int step, int cell] => ref _costs[step * _scene.Board.Size + cell];

    private void AddTrail(Trail trail)
    {
        var board = _scene.Board;
        foreach (var stop in trail.Stops.TakeWhile(stop => stop.From < Horizon))
        {
            var weight = MathF.Pow(ThreatFade, Math.Max(0, stop.From));
            foreach (var (cell, _, chance) in stop.Places)
            {
                foreach (var part in trail.Foe.Body)
                    Add(cell + part, stop.From, stop.To, chance * weight);
                if (!trail.Foe.Chases)
                    continue;
                foreach (var near in board.Around(board.CenterOf(cell), ChaseRange))
                    Add(near, stop.From, stop.To, chance * weight * NearChaserCost);
            }
        }
    }

    /// <summary>
    /// A chaser that has the hero's scent may turn anywhere, so all that it can reach soon is unsafe.
    /// </summary>
    private void AddPursuit(Foe foe, FireForecast fire)
    {
        var board = _scene.Board;
        var seen = new HashSet<int>();
        var open = new Queue<(int Cell, float Time)>(
            from cell in board.Around(foe.Position, JustUnderACell)
            select (cell, foe.Pause + Vector2.Distance(board.CenterOf(cell), foe.Position) * foe.StepTime));
        while (open.TryDequeue(out var next))
        {
            if (next.Time > PursuitTime || !seen.Add(next.Cell))
                continue;

            var soonest = Math.Max(0, next.Time - foe.StepTime / 2);
            Add(next.Cell, soonest, PursuitTime, PursuitCost * MathF.Pow(ThreatFade, 2 * soonest));
            foreach (var cell in board.Steps.Select(step => next.Cell + step))
            {
                if (foe.CanEnter(cell, fire.HoldsBomb(cell, next.Time)))
                    open.Enqueue((cell, next.Time + foe.StepTime));
            }
        }
    }

    private void Add(int cell, float from, float to, float cost)
    {
        var (first, last) = StepsWithin(from, to);
        for (var step = first; step <= last; step++)
            this[step, cell] += cost;
    }

    /// <summary>The steps at which standing on a cell overlaps the span, and the shield is down.</summary>
    private (int First, int Last) StepsWithin(float from, float to) => to < _shieldedFor
        ? (0, -1)
        : (Math.Max(0, (int)MathF.Ceiling(Math.Max(from, _shieldedFor) / _scene.StepTime - Contact)),
            Math.Min(Steps, (int)(to / _scene.StepTime + Contact)));
}
