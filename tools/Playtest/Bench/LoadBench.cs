namespace Playtest;

/// <summary>How long a level takes to load, and whether loads leave anything behind.</summary>
internal static class LoadBench
{
    private const int Rounds = 3;

    /// <summary>From tearing down one level to the first picture of the next, its atlas pages included.</summary>
    public static Figure Time(Studio studio)
    {
        var game = TestGame.Start().OpenLevel(0);
        var (longest, level) = Enumerable.Range(0, LevelCatalog.LevelCount)
            .Select(level => (Enumerable.Range(0, Rounds).Select(_ => Load(level)).Median(), level))
            .Max();
        return new Figure(
            "Loading a level", longest / (1000 * TestHost.FrameSeconds), "frames", Target.AtMost(3),
            $"{longest:0.0} ms for the slowest ({BusyLevel.NameOf(level)}), with its first picture");

        double Load(int level)
        {
            studio.Renderer.Pages.ReleaseUnused(forFrames: 0);
            return Timing.Milliseconds(() =>
            {
                game.Host.Scenes.LoadNow(LevelScene.SceneName);
                game.Host.Scenes.Find<LevelScene>()!.LoadLevel(level);
                game.Frame();
                studio.Show();
            });
        }
    }

    public static Figure HeapGrowth()
    {
        var game = TestGame.Start();
        var early = HeapAfter(game, loads: 10);
        var late = HeapAfter(game, loads: 190);
        return new Figure(
            "Heap after 200 loads against 10", 100.0 * (late - early) / early, "%", Target.AtMost(5),
            $"{late / 1024} KB against {early / 1024} KB");
    }

    /// <summary>Plays a little of one level after another, and always ends on the same.</summary>
    private static long HeapAfter(TestGame game, int loads)
    {
        for (var left = loads - 1; left >= 0; left--)
        {
            game.PlayLevel(left % LevelCatalog.LevelCount).Press(Key.Space);
            game.Wait(3);
        }

        // The harness keeps in memory what the real devices write to disk or play.
        game.Console.Lines.Clear();
        game.Sound.Played.Clear();
        foreach (var name in game.Files.Names.ToList())
            game.Files.Write(name, "");
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
