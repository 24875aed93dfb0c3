namespace Playtest;

/// <summary>
/// Starts the game on saves, maps and configuration files that have been mutated. Each case has a seed of its own,
/// counted up from the first, so that one case can be repeated alone.
/// </summary>
internal sealed class FuzzCommand(int firstSeed, int count)
{
    private const int CasesPerSave = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Dictionary<int, string> _saves = [];
    private readonly List<(string Kind, string Outcome)> _results = [];
    private Mutant? _mutant;
    private int _faults;

    public int Run()
    {
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            // On a thread of its own, so that a frame which never ends is reported too.
            var trial = new Thread(() => Try(seed)) { IsBackground = true };
            trial.Start();
            if (trial.Join(Patience))
                continue;
            Report(seed, "The game hangs");
            return 1;
        }

        Console.WriteLine($"Seeds from {firstSeed}: {count} mutated files, {_faults} faults");
        foreach (var kind in _results.Order().GroupBy(result => result.Kind, result => result.Outcome))
        {
            var outcomes = kind.CountBy(outcome => outcome).Select(outcome => $"{outcome.Value} {outcome.Key}");
            Console.WriteLine($"  {kind.Key}: {string.Join(", ", outcomes)}");
        }

        return _faults == 0 ? 0 : 1;
    }

    /// <summary>A save in which a player has bought, chosen and set all sorts of things.</summary>
    private static string PlayedSave(Random random)
    {
        var run = new GameRun(Saves.Rich(random));
        var visit = new Visit(run, random);
        visit.Start();
        visit.Menus(pressesEach: 8);
        return run.Files.Read(Preferences.FileName)!;
    }

    private void Try(int seed)
    {
        try
        {
            var (random, batch) = (new Random(seed), seed / CasesPerSave);
            if (!_saves.TryGetValue(batch, out var save))
                _saves[batch] = save = PlayedSave(new Random(batch));
            _mutant = new Breeder(save, random).Breed();
            _results.Add((_mutant.Kind, new Trial(_mutant, random).Run()));
        }
        catch (Exception failure)
        {
            Report(seed, FaultException.Describe(failure));
        }
    }

    private void Report(int seed, string fault)
    {
        _faults++;
        var copy = Path.Combine(Path.GetTempPath(), $"cinder-maze-fuzz-{seed}.txt");
        File.WriteAllText(copy, _mutant?.Text);
        Console.Error.WriteLine($"FAILED on {_mutant?.File} (kept as {copy}): {fault}");
        Console.Error.WriteLine($"To repeat it: fuzz {seed} 1");
    }
}
