namespace Playtest;

/// <summary>The chance that a foe is on a cell, having come there by a step.</summary>
internal readonly record struct Whereabouts(int Cell, int Heading, float Chance);

/// <summary>Where a foe may be during a span of seconds from now.</summary>
internal sealed record Stop(float From, float To, List<Whereabouts> Places);

/// <summary>Where a foe may go: it walks straight on, and where the way is closed any open way is as likely.</summary>
internal sealed class Trail
{
    private const float Horizon = 6;
    private const float LeastChance = 0.01f;

    /// <summary>Within this part of a step from a cell's centre, a foe touches what is on the cell.</summary>
    private const float Contact = 0.66f;

    public Trail(Foe foe, Board board, FireForecast fire)
    {
        Foe = foe;
        var margin = Contact * foe.StepTime;
        var leaves = Math.Max(foe.Pause, foe.Arrival - foe.StepTime + margin);
        if (leaves > 0)
            Stops.Add(new Stop(0, leaves, [new(board.CellAt(foe.Position), foe.Heading, 1)]));

        List<Whereabouts> places = [new(foe.Target, foe.Heading, 1)];
        for (var time = foe.Arrival; time < Horizon + margin; time += foe.StepTime)
        {
            Stops.Add(new Stop(time - margin, time + margin, places));
            places = Advance(places, board, fire, time);
        }

        ExpectedHits = Math.Min(foe.Health, fire.Blasts.Sum(HitChance));
    }

    public Foe Foe { get; }

    public List<Stop> Stops { get; } = [];

    /// <summary>The health that the bombs on the ground are likely to take from it.</summary>
    public float ExpectedHits { get; }

    private float HitChance(Blast blast)
    {
        var (hit, eaten) = (0f, 0f);
        foreach (var stop in Stops.TakeWhile(stop => stop.From < blast.Time + Blast.Duration))
        {
            if (stop.To > blast.Time)
                hit = Math.Max(hit, ChanceOf(stop, blast.Cells.Contains));
            if (Foe.Config.CanConsumeBomb && stop.From < blast.Time + Foe.StepTime / 4)
                eaten += ChanceOf(stop, cell => cell == blast.Center);
        }

        return hit * Math.Max(0, 1 - eaten);
    }

    private float ChanceOf(Stop stop, Func<int, bool> touches) =>
        stop.Places.Where(place => Foe.Body.Any(part => touches(place.Cell + part))).Sum(place => place.Chance);

    private List<Whereabouts> Advance(List<Whereabouts> places, Board board, FireForecast fire, float time)
    {
        List<Whereabouts> next = [];
        Span<int> ways = stackalloc int[board.Steps.Length];
        foreach (var (cell, heading, chance) in places)
        {
            if (IsOpen(cell + heading))
            {
                Merge(next, new Whereabouts(cell + heading, heading, chance));
                continue;
            }

            var count = 0;
            foreach (var step in board.Steps)
            {
                if (IsOpen(cell + step))
                    ways[count++] = step;
            }

            if (count == 0)
                Merge(next, new Whereabouts(cell, heading, chance));
            foreach (var step in ways[..count])
                Merge(next, new Whereabouts(cell + step, step, chance / count));
        }

        next.RemoveAll(place => place.Chance < LeastChance);
        return next;

        bool IsOpen(int cell) => Foe.CanEnter(cell, fire.HoldsBomb(cell, time));
    }

    private static void Merge(List<Whereabouts> places, Whereabouts place)
    {
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i].Cell == place.Cell && places[i].Heading == place.Heading)
            {
                places[i] = place with { Chance = places[i].Chance + place.Chance };
                return;
            }
        }

        places.Add(place);
    }
}
