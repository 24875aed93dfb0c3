/*
 * Plays the lucky wheel dialog through its widgets: spinning, claiming, doubling by an ad, waiting
 * for the free ticket and buying tickets. Open starts a game with no gold or gems and a segment
 * table in which only the chosen segment can win, which makes the random draw certain. The tests
 * then click, let time pass, and compare Phase, the widgets on view, and Winnings, what has been
 * paid out. The last test gives the table itself faults and expects it to be refused.
 */
using System.Text.Json.Nodes;
using App;

namespace Tests;

public sealed class LuckyWheelDialogTests
{
    /// <summary>
    /// Ticket is looked up as a balance in the store, while the two names below it belong to the
    /// buttons that start an ad.
    /// </summary>
    private const string Ticket = "lucky_wheel_ticket";
    private const string TicketAd = "watch_ads_get_ticket";
    private const string Double = "watch_ads_x2_reward";

    /// <summary>
    /// Phase lists the visible widgets in this order, so the expected strings have to keep to it:
    /// "claim highlight", never "highlight claim".
    /// </summary>
    private static readonly string[] PhaseWidgets = ["spin", TicketAd, "claim", "highlight", "result"];

    /// <summary>
    /// The indices 0 to 7, one test for each segment. They are written out here and do not follow
    /// the table if its length changes.
    /// </summary>
    public static TheoryData<int> Segments => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Segments))]
    public void ThePointerStopsOnTheSegmentThatPays(int segment)
    {
        var game = Open(winner: segment);
        var prize = LuckyWheelDialog.Config.All[segment];
        Win(game);

        var pointer = game.FindWidget("pointer")!;
        var items = game.Expect<WheelView>().Descendants().OfType<LuckyWheelItem>();
        // The item nearest to the pointer is taken as the one it points at. The next check
        // requires it to be in line with the pointer to within 0.1.
        var shown = items.MinBy(item => Vector2.Distance(item.WorldPosition, pointer.WorldPosition))!;
        Assert.Equal(pointer.WorldPosition.X, shown.WorldPosition.X, 0.1);
        Assert.Equal(($"icons/{prize.Icon}", prize.Amount), (shown.Icon!.Name, shown.Amount));

        game.Click("claim");
        game.Expect<WheelResultLayer>();
        // The prize is paid only once the result layer has gone, so nothing may have been booked
        // while it is still on view.
        Assert.Empty(Winnings(game));
        game.ExpectGone<WheelResultLayer>();
        Assert.Equal([($"{prize.Type}", prize.Amount)], Winnings(game));
    }

    [Fact]
    public void TheFreeTicketGoesThroughEveryPhaseAndAnAdBringsAnother()
    {
        // Without the remove_ads item, claiming leads through an interstitial, which the test has
        // to close before the result appears.
        var game = Open(skipsInterstitials: false);
        var dialog = game.Expect<LuckyWheelDialog>();
        Assert.Equal(("spin", 1), (Phase(game), dialog.TicketAmount));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("FREE SPIN", StringComparison.Ordinal));

        game.Click("spin");
        // The ticket is spent at the press, and no phase widget is on view while the wheel turns.
        // The turn ends between 4.8 and 5 seconds.
        game.Wait(4.8f);
        Assert.Equal(("", 0), (Phase(game), dialog.TicketAmount));
        game.Wait(0.2f);
        Assert.Equal("claim highlight", Phase(game));

        game.Click("claim");
        Assert.Equal(AdFormat.Interstitial, game.CloseAd());
        game.Expect<WheelResultLayer>();
        Assert.Equal($"{TicketAd} highlight result", Phase(game));
        game.ExpectGone<WheelResultLayer>();
        // The text stops after the tens of the seconds, so anything from 07:59:50 to 07:59:59
        // passes.
        Assert.Contains(game.Texts, text => text.StartsWith("FREE SPIN IN 07:59:5", StringComparison.Ordinal));

        game.Click(TicketAd);
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(("spin highlight", 1), (Phase(game), dialog.TicketAmount));

        game.Click("close");
        Assert.Equal(LuckyWheelDialogResult.Cancel, game.Await(dialog.GetResult()));
        string[] clicks = ["spin", "claim", TicketAd, "close"];
        Assert.Equal(clicks.Select(name => $"lucky_wheel_dialog/{name}"), game.Clicks);
    }

    [Fact]
    public void OnlyAWholeAdDoublesThePrize()
    {
        var game = Open();
        Win(game);
        game.Click(Double);
        // Closing the ad early must neither double the prize nor lose it: the button can be used
        // again after the message.
        game.CloseAd();
        Assert.Equal("Canceled", game.Expect<InfoDialog>().Content);
        game.Click("ok");

        game.ClickWhenReady(Double);
        game.WatchAd();
        var doubled = 2 * LuckyWheelDialog.Config.All[0].Amount;
        Assert.Equal(doubled, game.Expect<WheelResultLayer>().FindInChildren<LuckyWheelItem>()!.Amount);
        game.ExpectGone<WheelResultLayer>();
        Assert.Equal([("Gold", doubled)], Winnings(game));
    }

    [Fact]
    public void APrizeSurvivesTheCloseButtonAndIsPaidOnce()
    {
        var game = Open();
        var dialog = game.Expect<LuckyWheelDialog>();
        // The close button and Esc are both tried while the wheel turns, when leaving would lose
        // the prize.
        game.Click("spin");
        game.Click("close");
        game.Press(Key.Escape);

        game.ClickWhenReady("claim");
        // Calls the handler directly, so a second claim reaches the dialog whatever state its
        // button is in. The same goes for the close call while the result is showing.
        dialog.OnClaimButtonPressed();
        game.Expect<WheelResultLayer>();
        dialog.OnCloseButtonPressed();
        game.Wait(5);

        Assert.True(dialog.IsActive);
        Assert.Equal([("Gold", LuckyWheelDialog.Config.All[0].Amount)], Winnings(game));
    }

    [Fact]
    public void ASpinPressDuringATurnSpendsNothing()
    {
        var game = Open();
        game.Click("spin");
        // Eight hours make the next free ticket due in the middle of the turn, so the balance goes
        // from 1 to 0 and back to 1. A press that got through would bring it down to 0 again.
        game.Clock.Now += TimeSpan.FromHours(8);
        game.ClickWhenReady("spin", limit: 2);

        Assert.Equal(1, game.Balance(Ticket));
    }

    [Fact]
    public void AGameLeftDuringATurnComesBackToTheCountdown()
    {
        var game = Open();
        game.Click("spin");
        // The ticket was spent before the game was left, so the new game offers the ad and not
        // another spin.
        game = game.Restart();
        game.Open<LuckyWheelDialog>();
        Assert.Equal((TicketAd, 0), (Phase(game), game.Balance(Ticket)));

        game.Clock.Now += TimeSpan.FromHours(8);
        game.Wait(1.1f);
        Assert.Equal(("spin", 1), (Phase(game), game.Balance(Ticket)));
    }

    [Fact]
    public void TicketsBoughtWhileWaitingCanBeUsedAtOnce()
    {
        var game = Open();
        var store = game.Service<IStoreManager>();
        const string Pack = "lucky_wheel_ticket_pack_1";
        game.Click("spin");
        // The shop is opened over the turning wheel. The turn has to end behind it, so that the
        // claim is ready when the shop closes.
        game.Click("shop");
        game.Wait(5);
        game.Click("close-tickets");
        Assert.Equal("claim highlight", Phase(game));
        game.Click("claim");

        game.ClickWhenReady("shop");
        // Open left no gems, so the first attempt to buy has to lead to the dialog for missing
        // gems.
        game.Click(Pack);
        Assert.Equal(NotEnoughDialog.DialogType.NotEnoughGem, game.Expect<NotEnoughDialog>().Type);
        game.Click("shop");
        game.Expect<ShopDialog>();
        game.Click("close");
        game.ClickWhenReady("close-tickets");
        Assert.Equal($"{TicketAd} highlight", Phase(game));

        // Exactly the price of the pack, so the gems must end at 0 and the tickets at what the
        // pack holds.
        store.SetBalance("gem", store.GetCost(Pack, "gem"));
        game.Click("shop");
        game.Click(Pack);
        game.Click("close-tickets");
        Assert.Equal("spin highlight", Phase(game));
        Assert.Equal((store.GetGain(Pack, Ticket), 0), (game.Balance(Ticket), game.Balance("gem")));
    }

    /// <summary>
    /// Each row breaks one rule: no segment can win, a weight is negative, an amount is zero, a
    /// name is misspelt, or there is one segment too many. The patterns have no spaces because
    /// ToJsonString writes none.
    /// </summary>
    [Theory]
    [InlineData("\"weight\":1", "\"weight\":0")]
    [InlineData("\"weight\":0", "\"weight\":-1")]
    [InlineData("\"amount\":2", "\"amount\":0")]
    [InlineData("\"heart\"", "\"hart\"")]
    [InlineData("[", "[{ \"type\": \"Gem\", \"icon\": \"gem\", \"amount\": 1, \"weight\": 1 },")]
    public void ABadSegmentTableIsRefusedWithItsFile(string good, string bad)
    {
        // The host is not used further, but creating it puts the altered table where Config reads
        // it. The refusal comes at the first use of All.
        _ = new TestHost(SetupWith(TableWonBy(0).Replace(good, bad)));

        var refusal = Assert.Throws<ContentException>(() => LuckyWheelDialog.Config.All);
        Assert.Equal(LuckyWheelDialog.Config.Path, refusal.File);
    }

    /// <summary>
    /// Gold and gems start at zero so that Winnings holds nothing but prizes. One remove_ads item
    /// makes claims skip the interstitial.
    /// </summary>
    private static TestGame Open(int winner = 0, bool skipsInterstitials = true)
    {
        var game = TestGame.Start(
            save => (save.Gold, save.Gems, save.Balances["remove_ads"]) = (0, 0, skipsInterstitials ? 1 : 0),
            SetupWith(TableWonBy(winner)));
        game.Open<LuckyWheelDialog>();
        return game;
    }

    private static HostSetup SetupWith(string table) =>
        new() { Assets = Assets.Bundled.With(LuckyWheelDialog.Config.Path, table) };

    /// <summary>
    /// With weight 1 for the winner and 0 for the rest, the draw has only one possible outcome.
    /// </summary>
    private static string TableWonBy(int winner)
    {
        var table = JsonNode.Parse(Assets.Bundled.ReadText(LuckyWheelDialog.Config.Path))!.AsArray();
        foreach (var (i, segment) in table.Index())
            segment!["weight"] = i == winner ? 1 : 0;
        return table.ToJsonString();
    }

    private static void Win(TestGame game)
    {
        game.Click("spin");
        game.WaitUntil(() => game.IsShown("claim"));
    }

    private static string Phase(TestGame game) => string.Join(' ', PhaseWidgets.Where(game.IsShown));

    /// <summary>
    /// Puts boosters and store balances into one list under the names the prize types have, and
    /// drops the zeros, so a single expected entry also proves that nothing else was paid.
    /// </summary>
    private static IEnumerable<(string Prize, int Amount)> Winnings(TestGame game) =>
        game.Service<IShopBoosterManager>().AllBoosters.Select(entry => (Prize: $"{entry.Key}", Amount: entry.Value))
            .Concat([("Gold", game.Balance("gold")), ("Gem", game.Balance("gem"))])
            .Where(winning => winning.Item2 != 0);
}
