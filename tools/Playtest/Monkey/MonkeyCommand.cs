namespace Playtest;

/// <summary>
/// Plays the whole game headless with random input, on one save after another, and stops at the first fault. The same
/// seed gives the same play.
/// </summary>
internal sealed class MonkeyCommand(int seed, int frames)
{
    private const int RunsPerSave = 3;
    private const int LongestRun = 12_000;

    /// <summary>A run is not ended in a scene that it has been in for longer: it may have found a dead end.</summary>
    private const float SuspiciousStay = 120;

    private readonly Random _random = new(seed);
    private readonly Coverage _coverage = new();
    private Monkey? _monkey;
    private int _frame;

    public int Run()
    {
        try
        {
            while (_frame < frames)
                PlaySave();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED in {_monkey?.Whereabouts}: {FaultException.Describe(failure)}");
            Console.Error.WriteLine($"To repeat it: monkey {seed} {_frame + 1}");
            return 1;
        }

        Console.WriteLine($"Seed {seed}: {frames} frames without a fault");
        _coverage.Print();
        return 0;
    }

    private void PlaySave()
    {
        var isEmpty = _random.Chance(0.3);
        var setup = isEmpty ? new HostSetup() : Saves.Rich(_random);
        _coverage.Count(isEmpty ? "empty saves" : "rich saves");
        for (var i = 0; i < RunsPerSave && _frame < frames; i++)
        {
            _coverage.Count("starts");
            PlayRun(new GameRun(setup with { Seed = _random.Next() }));
        }
    }

    private void PlayRun(GameRun run)
    {
        _monkey = new Monkey(run, _random, _coverage);
        var end = _frame + _random.Next(LongestRun);
        for (; _frame < frames && (_frame < end || _monkey.Inspector.SecondsInScene > SuspiciousStay); _frame++)
            _monkey.PlayFrame();
        if (run.HasStarted)
            CheckSaved(run.Setup);
    }

    /// <summary>A run just stops between two frames, and its save must be up to date all the same.</summary>
    private static void CheckSaved(HostSetup setup)
    {
        var had = Belongings.Take();
        TestGame.Start(setup: setup);
        var lost = had.Except(Belongings.Take()).ToList();
        FaultException.Unless(lost is [], $"The save does not hold {string.Join(", ", lost)}");
    }
}
