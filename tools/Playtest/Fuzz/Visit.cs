/*
 * Drives a running game through its menus or a level with random presses, advancing it frame by
 * frame. Start comes first, and Menus and Level make sense only if it returned true. In the menus,
 * Settle runs frames until the game accepts presses, and Until turns an endless wait into a
 * FaultException. The Random is the caller's, so the order of draws is part of what a seed
 * repeats.
 */
namespace Playtest;

/// <summary>A short visit to the parts of a game that has started, with a few presses in each.</summary>
internal sealed class Visit(GameRun run, Random random)
{
    private const int LevelFrames = 80;
    private const int MostFramesToSettle = 300;

    private static readonly string[][] Stops =
    [
        ["shop"], ["gold-plus"], ["booster"], ["heroes"], ["heroes", "tab-bomb"], ["settings"], ["stage"],
        ["lucky_wheel", "spin", "claim"], ["lucky_wheel", "shop"],
    ];

    private readonly Inspector _inspector = new(run);

    private static ISceneManager Scenes => GameRun.Service<ISceneManager>();

    /// <summary>Waits for the end of the start-up, and tells whether the game has come through it.</summary>
    public bool Start()
    {
        Until(() => run.HasStarted || run.HasFailedToStart, "the end of the start-up");
        _inspector.CheckPicture();
        // A failed start still has its picture checked, but is not expected to settle.
        if (run.HasStarted)
            Settle();
        return run.HasStarted;
    }

    public void Menus(int pressesEach)
    {
        foreach (var way in Stops)
        {
            // The task is not awaited, because the frames that carry it on are run by this same
            // thread, in Settle.
            Scenes.OpenMenu().Forget();
            Settle();
            Array.ForEach(way, Follow);
            for (var i = 0; i < pressesEach; i++)
            {
                // Looked up anew for each press, since the last one may have opened or closed a
                // dialog.
                var buttons = Settle().Reachable.FindAll(control => control is Button { Shortcut: not Key.Escape });
                if (buttons.Count > 0)
                    run.Click(random.Pick(buttons));
            }

            Settle();
        }
    }

    public void Level(int level)
    {
        Scenes.OpenLevel(level).Forget();
        // Presses the button only if it is there, so a level that opens without that screen works
        // too.
        Follow("go");
        var (hands, luck) = (new Hands(run.Host.Input, random, new Coverage()), new Luck(random));
        for (var i = 0; i < LevelFrames; i++)
        {
            // Taken anew each frame, before the hands act. Its Level may be null, and then luck
            // has nothing to meddle with.
            var sight = new Sight(run.Host);
            hands.Act(sight);
            if (sight.Level is { } screen)
                luck.Meddle(screen.View);
            run.Frame(FrameTime.LongestFrame);
        }

        _inspector.CheckPicture();
    }

    /// <summary>
    /// Busy means that the wheel is the last dialog and offers none of its three layers; a single
    /// enabled one is enough to end the wait.
    /// </summary>
    private static bool IsWheelBusy(Sight sight) => sight.Dialogs is [.., LuckyWheelDialog
    {
        EnableClaimLayer: false, EnableSpinButtonLayer: false, EnableWatchAdsLayer: false,
    }];

    private void Follow(string control)
    {
        Settle();
        if (run.CanClick(control))
            run.Click(control);
    }

    /// <summary>Waits until the game takes presses again. Ads are watched and purchases confirmed on the way.</summary>
    private Sight Settle()
    {
        // The condition is more than a test: IsSettled may press a button each time it is asked,
        // once a frame.
        Until(() => IsSettled(new Sight(run.Host)), "there is something to press");
        _inspector.CheckPicture();
        return new Sight(run.Host);
    }

    private bool IsSettled(Sight sight)
    {
        var yes = sight.Reachable.Find(control => control.Name is HouseAdScreen.ContinueName or PurchaseSheet.BuyName);
        if (yes is not null)
            run.Click(yes);
        // Settled takes no covers, at least one reachable control and only active dialogs; having
        // no dialogs at all also passes.
        return sight is { Covers: [], Reachable: [_, ..] }
            && sight.Dialogs.TrueForAll(dialog => dialog.IsActive)
            && !IsWheelBusy(sight);
    }

    private void Until(Func<bool> condition, string what)
    {
        // A frame runs before the first check, so that a press or a scene change just made can
        // take effect before the state is judged.
        for (var frames = 0; frames < MostFramesToSettle; frames++)
        {
            run.Frame(FrameTime.LongestFrame);
            if (condition())
                return;
        }

        throw new FaultException($"The game hangs before {what}");
    }
}
