/*
 * Checks the way from opening a level to playing it: the banner, the helper cards, and the hints
 * and key signs of the first level. OpenLevel stops at the helper cards if the level has them, and
 * StartPlaying or PlayLevel goes on into play. Saves come from LevelScreen.Start, so ads are
 * removed unless a test asks for them. Tests that let time pass in play use LevelScreen.Room,
 * where the monster is walled in and cannot end the level early.
 */
using App;

namespace Tests;

public sealed class OpeningTests
{
    [Theory]
    [InlineData(23, "STAGE 3-4\nSTART", true)]
    [InlineData(29, "BOSS RIMEHORN\nSTART", true)]
    [InlineData(30, "STAGE 4-1\nSTART", false)]
    public void TheLevelWaitsThroughItsBannerAndItsHelperScreen(int level, string banner, bool isTracked)
    {
        var game = LevelScreen.Start();
        // The task is held and not awaited here, because it completes only once the player leaves
        // the helper screen; awaiting it now would stall the test.
        var opening = game.Service<ISceneManager>().OpenLevel(level);
        game.Expect<IntroBanner>();
        Assert.Contains(banner, game.Texts);
        // The banner text also decides what to expect of the boss bar: "BOSS RIMEHORN" needs it
        // active, "STAGE 3-4" needs it hidden.
        Assert.Equal(banner.StartsWith("BOSS"), game.Level.BossStats.IsActive);

        // Neither ten seconds nor Escape may end the opening, bring up the pause dialog or use up
        // level time, so the remaining time must still equal the full duration.
        game.Wait(10);
        game.Press(Key.Escape);
        Assert.False(opening.IsCompleted || game.IsShown("pause"));
        Assert.Equal(game.Level.View.Config.Duration, game.Level.View.RemainingTime);

        game.Press(Key.Enter);
        game.Await(opening);
        Assert.True(game.CanClick("pause") && !game.Level.IsPaused);
        Assert.False(game.IsShown("key-guide"));
        // Enter counts as a click on the helper screen's go button. As the list holds nothing
        // else, the earlier Escape reported no click.
        Assert.Equal(["intro_helper/go"], game.Clicks);
        // The event name carries the level index: 23 and 29 must send conv_play_start_23 and
        // conv_play_start_29, while 30 must send none.
        Assert.Equal(isTracked, game.Events.Any(e => e.Name == $"conv_play_start_{level}"));
    }

    [Theory]
    [InlineData("lava")]
    [InlineData("candy")]
    public void TheLevelDrawsFromTheWorldThatItsMapNames(string world)
    {
        // A map of the lava world.
        const int Level = 12;
        var map = LevelCatalog.PathOf(Level);
        // The "lava" row leaves the text as it was; the "candy" row changes the world of the same
        // level index, which proves that the map's property decides and not the index.
        var text = Assets.Bundled.ReadText(map).Replace("value=\"lava\"", $"value=\"{world}\"");
        var game = LevelScreen.Start(setup: new HostSetup { Assets = Assets.Bundled.With(map, text) }).OpenLevel(Level);

        Assert.Equal(world, game.Host.Screen.World);
        Assert.Equal($"backgrounds/{world}", game.Level.View.Config.Bg.Name);
    }

    [Fact]
    public void TheFirstLevelTeachesInsteadOfSelling()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).OpenLevel(0);
        // Pause can be clicked straight after OpenLevel, with no StartPlaying, so this level has
        // no helper screen to get past.
        Assert.True(game.IsShown("key-guide") && game.CanClick("pause"));

        // Each HintAfter moves the game on, so the waits add up: the hints are read 1, 5 and 9
        // seconds into the level, and the order of these lines matters.
        Assert.Contains("find the gate", HintAfter(1));
        Assert.Contains("every monster", HintAfter(4));
        Assert.Null(HintAfter(4));
        // Raises the exit event by hand while the monster is still shut in its cell, so the gate
        // hint depends on the event alone.
        game.Level.View.StateManager.DispatchEvent(observer => observer.LevelExitTriggered?.Invoke());
        Assert.Contains("gate is open", HintAfter(3.5f));
        Assert.Null(HintAfter(1));

        // Runs the game for the given time and then reads the hint box. The result is null when
        // there is no box.
        string? HintAfter(float seconds)
        {
            game.Wait(seconds);
            return game.Find<DialogBox>()?.Object.FindInChildren<TextRenderer>()?.Text;
        }
    }

    [Fact]
    public void AHintEndsWithThePlayAndStaysAwayFromTheDialogs()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).PlayLevel(0);
        game.Level.View.StateManager.DispatchEvent(observer => observer.LevelExitTriggered?.Invoke());
        game.Wait(1);
        // Makes sure that a hint is up before the win; otherwise the two null checks below would
        // pass without proving anything.
        Assert.NotNull(game.Find<DialogBox>());

        game.Win().ClickWhenReady("reject");
        // Checked twice, before and after the reward dialog has appeared, so that a hint that
        // returns with the dialog is caught too.
        Assert.Null(game.Find<DialogBox>());
        game.Expect<RewardInfoDialog>();
        Assert.Null(game.Find<DialogBox>());
    }

    [Fact]
    public void TheBombSignPointsAtTheButtonsOwnKeyFromOutsideTheButton()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).PlayLevel(0);
        // Single makes the lookup strict: it throws if no sign, or more than one, has a label with
        // BOMB in it.
        var sign = game.FindWidget("key-guide")!.Children.OfType<Widget>()
            .Single(sign => Labels(sign).Any(label => label.Text.Contains("BOMB")));
        var pointer = sign.Children.OfType<Image>().Single();
        var button = game.FindWidget("bomb")!;
        // The key is the parent of the SPACE label inside the button, so the pointer is measured
        // against the key and not against the whole button.
        var key = Labels(button).Single(label => label.Text == "SPACE").Parent as Widget;

        // Through a whole bob of the sign.
        for (var frame = 0; frame < 90; frame++, game.Frame())
        {
            Assert.DoesNotContain(Labels(sign), label => label.Text == "SPACE");
            Assert.All([sign.CanvasRect, pointer.CanvasRect], part => Assert.False(part.Overlaps(button.CanvasRect)));

            // Read again in each frame because the sign moves. The pointer's right edge must end 0
            // to 40 units left of the key, and its middle must lie within the key's height: with
            // the key at X 500, an edge at 470 leaves a gap of 30 and passes.
            var (tip, target) = (pointer.CanvasRect, key!.CanvasRect);
            Assert.InRange(target.X - tip.Max.X, 0, 40);
            Assert.InRange(tip.Center.Y, target.Y, target.Max.Y);
        }

        // OfType drops the nulls that come from objects without a label.
        static IEnumerable<Label> Labels(SceneObject item) => item.Descendants().Select(i => i.Find<Label>()).OfType<Label>();
    }

    [Fact]
    public void EachKeySignGoesOnceThePlayerHasDoneWhatItTeaches()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).PlayLevel(0);
        var signs = game.FindWidget("key-guide")!.Children;
        // Time alone must not remove a sign: both are still there after five seconds.
        game.Wait(5);
        Assert.Equal([true, true], signs.Select(sign => sign.IsActive));

        // The first sign teaches walking and the second the bomb, so a short walk hides just the
        // first. The guide itself goes when Space has dealt with the second.
        game.Press(Key.Right, 0.2f);
        game.Wait(1);
        Assert.Equal([false, true], signs.Select(sign => sign.IsActive));
        game.Press(Key.Space);
        game.Wait(1);
        Assert.False(game.IsShown("key-guide"));
    }

    [Theory]
    [InlineData(4, IntroHelperType.ThroughBomb_ThroughBlock_Shield, 300)]
    [InlineData(9, IntroHelperType.SpeedBombFireX2, 500)]
    public void LoadingALevelPutsItsHelpersOnTheCardsReadyToSell(int level, IntroHelperType second, int price)
    {
        var game = LevelScreen.Start(save => save.Gold = 2000);
        // Loads the bare scene and calls LoadLevel directly, so the cards are checked without the
        // banner or the wait for the player.
        var screen = game.Await(game.Service<ISceneManager>().LoadScene<LevelScene>(LevelScene.SceneName));
        screen.LoadLevel(level);

        var cards = screen.IntroHelperLayer.Buttons;
        // The outer cards are the same for both levels; the level decides the type and price of
        // the middle one.
        Assert.Equal(
            [(IntroHelperType.HeartX5, 300), (second, price), (IntroHelperType.HeartX3, 0)],
            cards.Select(card => (card.Type, card.Cost)));
        cards[1].OnPressed();
        Assert.Equal((2000 - price, false), (game.Balance("gold"), cards[1].IsPurchasable));
    }

    [Theory]
    [InlineData(4, "helper-hearts", 300, BoosterType.Heart, 5, "1 0 0 0")]
    [InlineData(4, "helper-kit", 300, BoosterType.ThroughBomb, 1, "0 1 0 0")]
    [InlineData(4, "helper-free", 0, BoosterType.Heart, 3, "0 0 1 0")]
    [InlineData(9, "helper-kit", 500, BoosterType.Fire, 2, "0 0 0 1")]
    public void AHelperCostsWhatItsCardSaysAndSellsOnce(
        int level, string card, int price, BoosterType booster, int gain, string reported)
    {
        var game = LevelScreen.Start(save => save.Gold = 2000).OpenLevel(level);
        // Taken before the purchase, so that boosters the hero already holds do not count as gain.
        var before = game.Stack(booster);
        Assert.Equal(price, ((IntroHelperButton)game.FindWidget(card)!).Cost);

        game.Click(card);
        if (price == 0)
            game.WatchAd();
        // The second click must change nothing: the checks below allow for one price and one gain.
        game.ClickWhenReady(card);
        game.Wait(1);

        Assert.Equal((2000 - price, before + gain), (game.Balance("gold"), game.Stack(booster)));
        Assert.Contains($"{2000 - price}", game.Texts);
        // The event reports four counts in a fixed order, and each row buys one helper, so the
        // place of the 1 tells the helpers apart: the two heart cards fill places one and three,
        // the two kits places two and four.
        Assert.Equal(reported, game.StartPlaying().Win().Plays[^1]["used_intro_helpers"]);
    }

    [Fact]
    public void AHelperThatIsNotPaidForStaysOnOffer()
    {
        // One gold short of the 300 that the heart card costs.
        var game = LevelScreen.Start(save => save.Gold = 299).OpenLevel(4);
        var hearts = game.Stack(BoosterType.Heart);

        game.Click("helper-free");
        game.CloseAd();
        Assert.Equal("Canceled", game.Expect<InfoDialog>().Content);
        game.Click("ok");
        game.ClickWhenReady("helper-hearts");
        game.Expect<NotEnoughDialog>();
        game.Click("ads");
        game.WatchAd();
        game.ExpectGone<NotEnoughDialog>();
        // The watched ad adds 100 gold, 299 to 399, but does not buy the helper that was refused.
        // That takes a new click, which leaves 399 - 300 = 99.
        Assert.Equal((399, hearts), (game.Balance("gold"), game.Stack(BoosterType.Heart)));

        game.Click("helper-hearts");
        Assert.Equal((99, hearts + 5), (game.Balance("gold"), game.Stack(BoosterType.Heart)));
    }

    [Fact]
    public void HeartsBoughtOnTheWayToMoreGoldGoIntoTheLevel()
    {
        // One gold short of the kit's 500, yet enough for the hearts in the shop.
        var game = LevelScreen.Start(save => save.Gold = 499).OpenLevel(9);
        var hearts = game.Stack(BoosterType.Heart);

        game.Click("helper-kit");
        game.ClickWhenReady("shop");
        Assert.Equal(ShopDialog.TabType.Gold, game.Expect<ShopDialog>().SelectedTab);
        game.BuyHeartsInShop();
        game.StartPlaying();

        Assert.Equal(hearts + 5, game.Stack(BoosterType.Heart));
        // The HUD's health is compared as well as the hero's stack, since the purchase has to
        // reach both.
        Assert.Equal(hearts + 5, game.Level.StatsLayer.Health);
    }
}
