namespace Playtest;

/// <summary>
/// Plays the whole game without a window, from an empty save through the real screens, and prints how it went.
/// </summary>
internal static class CampaignCommand
{
    public const int DefaultSeed = 1;

    private const float ClickEvery = 0.2f;
    private const float LongestInterlude = 60;

    /// <summary>
    /// The buttons that lead from one level to the next without spending anything or earning by an ad.
    /// </summary>
    private static readonly string[] Onward = [HouseAdScreen.CloseName, "close", "reject", "skip", "go"];

    public static int Run(int seed)
    {
        var game = new TestHost(new HostSetup { Seed = seed });
        var table = new CampaignTable(Console.Out);
        CinderMazeGame.Start();
        for (var level = 0; level < LevelCatalog.LevelCount; level++)
        {
            ClickOnUntil(game, () => game.Find<LevelScene>()?.Level == level && game.CanClick("pause"));
            var result = LevelAttempt.Play(game, game.Find<LevelScene>()!.View, level);
            table.Add(result);
            if (!result.IsWon)
                return Fail($"Level {result.Name} was not won with seed {seed}.");
        }

        ClickOnUntil(game, () => game.Find<MapScene>() is not null);
        table.Summarise();
        if (ServiceLocator.Instance.Resolve<ILevelService>().MaxLevel != LevelCatalog.LevelCount)
            return Fail("The save does not have every level as completed.");
        return game.Console.Errors is [var error, ..] ? Fail($"The game logged an error: {error}") : 0;
    }

    private static void ClickOnUntil(TestHost game, Func<bool> hasArrived)
    {
        for (var waited = 0f; !hasArrived(); waited += ClickEvery)
        {
            if (waited > LongestInterlude)
                throw new TimeoutException($"Stuck at a screen that says: {string.Join(" | ", game.Texts)}");
            if (Array.Find(Onward, game.CanClick) is { } button)
                game.Click(button);
            game.Wait(ClickEvery);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
