using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Stops the real game again and again while it saves, by turns with SIGKILL, with one signal that asks it to end, and
/// with two at once. It is made to buy boosters as fast as it can, which changes the gold and the boosters together:
/// their joint worth stays the same unless a save mixes two states. After one signal the game must have ended by
/// itself and kept every purchase that it reported; the second of two must end it at once, with the save whole.
/// SIGTERM, SIGINT and SIGHUP must also end it while it shows an error box. It needs xdotool and a display of its own:
/// <c>xvfb-run -a -s "-noreset -screen 0 1280x720x24"</c>.
/// </summary>
internal sealed class KillCommand(string executable, int count)
{
    private const int Worth = 1_000_000_000;
    private const string ShopButton = "booster";
    private const string BuyButton = "buy-heart";
    private const string BuyEvent = "conv_booster_buy_3";

    private static readonly int HeartCost = BoosterOffer.All.Single(offer => offer.Type == BoosterType.Heart).Cost;

    /// <summary>From the moment a file is begun to the kill. Disks differ, so most kills come far sooner.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(20);

    private readonly Random _random = new();
    private readonly int[] _endSignals = [RealGame.Sigterm, RealGame.Sigint, RealGame.Sighup];
    private readonly string _folder = Path.Combine(Directory.CreateTempSubdirectory().FullName, "CinderMaze");
    private readonly Dictionary<string, int> _moments = [];

    private string SavePath => Path.Combine(_folder, Preferences.FileName);

    private string BackupPath => Path.Combine(_folder, Preferences.BackupName);

    public int Run()
    {
        try
        {
            // First, while no window of the game can be mistaken for the box.
            foreach (var signal in _endSignals)
                TerminateErrorBox(signal);
            var (shop, buy) = Prepare();
            for (var i = 0; i < count; i++)
                StopWhileSaving(shop, buy, signals: i % 3, turn: i / 3);
        }
        catch (FaultException fault)
        {
            Console.Error.WriteLine($"FAILED: {fault.Message} The data folder is kept: {_folder}");
            return 1;
        }

        Console.WriteLine($"{count} stops and {Worth - GoldIn(SavePath)} gold spent, without a mixed or lost save");
        foreach (var (moment, kills) in _moments)
            Console.WriteLine($"  {kills} {moment}");
        Directory.Delete(Path.GetDirectoryName(_folder)!, recursive: true);
        return 0;
    }

    /// <summary>Loads a file as the game's save, and checks that it is of one piece.</summary>
    private static int GoldIn(string path)
    {
        var setup = new HostSetup();
        setup.Files.Write(Preferences.FileName, File.ReadAllText(path));
        var game = TestGame.Start(setup: setup);
        var (gold, boosters) = (game.Balance(StoreItemId.Gold), game.Service<IShopBoosterManager>());
        var spent = BoosterOffer.All.Sum(offer => boosters.CountBooster(offer.Type) / offer.Amount * offer.Cost);
        FaultException.Unless(gold + spent == Worth, $"{path} has {gold} gold, and boosters for {spent}.");
        return gold;
    }

    /// <summary>Writes the first save, and finds the two buttons in a headless run.</summary>
    private (Vector2 Shop, Vector2 Buy) Prepare()
    {
        var game = TestGame.Start(save => (save.Gold, save.MaxLevel) = (Worth, 1)).OpenMenu();
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SavePath, game.Files.Read(Preferences.FileName));

        var shop = game.FindWidget(ShopButton)!.CanvasRect.Center;
        game.Click(ShopButton);
        game.Expect<ShopDialog>();
        return (shop, game.FindWidget(BuyButton)!.CanvasRect.Center);
    }

    /// <param name="signals">How many signals stop the game; none stands for SIGKILL.</param>
    /// <param name="turn">Picks which signals.</param>
    private void StopWhileSaving(Vector2 shop, Vector2 buy, int signals, int turn)
    {
        var goldAtStart = GoldIn(SavePath);
        var textAtStart = File.ReadAllText(SavePath);
        using var game = new RealGame(executable, _folder);
        game.ShrinkWindow();
        game.AwaitScreen("menu_scene");
        game.AwaitScreen("shop_dialog", meanwhile: () => game.Click(shop));
        game.KeepClicking(buy);
        game.Await("a purchase", () => File.ReadAllText(SavePath) != textAtStart);
        Thread.Sleep(_random.Next(50, 200));
        var (first, second) = (_endSignals[turn % _endSignals.Length], _endSignals[(turn + 1) % _endSignals.Length]);
        if (signals == 1)
        {
            Terminate(game, goldAtStart, first);
            return;
        }

        if (signals == 2)
        {
            TerminateTwice(game, goldAtStart, first, second);
            return;
        }

        var watched = _random.Pick([SavePath, BackupPath]) + ".tmp";
        game.Await("a save", () => File.Exists(watched));
        var (start, delay) = (Stopwatch.GetTimestamp(), LongestDelay * Math.Pow(_random.NextDouble(), 4));
        game.Await("its end", () => Stopwatch.GetElapsedTime(start) >= delay);
        var complaints = game.Kill();

        FaultException.Unless(!complaints.Contains(Preferences.FileName), complaints);
        FaultException.Unless(GoldIn(SavePath) < goldAtStart, "The purchases of a run were lost.");
        var moment = File.Exists(SavePath + ".tmp") ? "while the save was written"
            : GoldIn(BackupPath) != GoldIn(SavePath) ? "between the save and its backup"
            : "just after both";
        Count(moment);
    }

    /// <summary>
    /// Sends the signal just after a purchase was reported, which is before the frame that made it has ended, and so
    /// before its save.
    /// </summary>
    private void Terminate(RealGame game, int goldAtStart, int signal)
    {
        game.AwaitEvent();
        var (exitCode, complaints) = game.Terminate(signal);

        var name = RealGame.NameOf(signal);
        FaultException.Unless(exitCode == 0, $"{name} ended the game with {exitCode}. {complaints}");
        var (bought, saved) = (game.CountEvents(BuyEvent), (goldAtStart - GoldIn(SavePath)) / HeartCost);
        FaultException.Unless(saved == bought, $"Of {bought} purchases, {saved} were saved before {name} ended it.");
        Count($"with {name}");
    }

    /// <summary>
    /// Sends two signals together, as a player would who did not wait for the first: the second ends the game at once,
    /// killed by it, before the frame under way could end. The save may then lack the last purchases, but is whole.
    /// </summary>
    private void TerminateTwice(RealGame game, int goldAtStart, int first, int second)
    {
        game.AwaitEvent();
        var (exitCode, complaints) = game.Terminate(first, second);

        // Whichever of the two the game took second ends it.
        var sent = $"{RealGame.NameOf(first)} and {RealGame.NameOf(second)}";
        FaultException.Unless(
            exitCode == 128 + first || exitCode == 128 + second, $"{sent} ended the game with {exitCode}. {complaints}");
        FaultException.Unless(!complaints.Contains(Preferences.FileName), complaints);
        var (bought, saved) = (game.CountEvents(BuyEvent), (goldAtStart - GoldIn(SavePath)) / HeartCost);
        FaultException.Unless(saved <= bought, $"Of {bought} purchases, {saved} were saved.");
        Count($"with {sent} at once");
    }

    /// <summary>A signal while the game shows that it cannot use its data folder: a file stands in its way.</summary>
    private void TerminateErrorBox(int signal)
    {
        var blocker = Path.Combine(Path.GetDirectoryName(_folder)!, "blocker");
        File.WriteAllText(blocker, "");
        using var game = new RealGame(executable, Path.Combine(blocker, "CinderMaze"));
        game.Await("the error box", () => RealGame.IsAnyWindowShown());
        var (exitCode, complaints) = game.Terminate(signal);

        var name = RealGame.NameOf(signal);
        var isRefused = exitCode == 1 && complaints.Contains("cannot start");
        FaultException.Unless(isRefused, $"{name} ended the box with {exitCode}. {complaints}");
        var start = Stopwatch.GetTimestamp();
        while (RealGame.IsAnyWindowShown())
        {
            FaultException.Unless(Stopwatch.GetElapsedTime(start).TotalSeconds < 2, $"The error box outlived {name}.");
        }

        Count($"with {name} while the error box was shown");
    }

    private void Count(string moment) => _moments[moment] = _moments.GetValueOrDefault(moment) + 1;
}
