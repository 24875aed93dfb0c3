/*
 * Checks the shop dialog: its tabs, what each kind of offer charges and pays, and what a refusal,
 * a canceled purchase or an unfinished ad leads to. Most tests begin with the local Open, which
 * sets gold and gems to known amounts and shows one tab, then click an offer and compare balances,
 * sounds and events. Expected gains and prices of packs are read from the store services, so those
 * tests follow the content. The last test reads the booster offers from damaged content.
 */
using App;
using TabType = App.ShopDialog.TabType;

namespace Tests;

public sealed class ShopDialogTests
{
    [Fact]
    public void HeadersAndPlusButtonsShowOneTabAtATime()
    {
        var game = TestGame.Start();
        game.Open<ShopDialog>();
        Assert.IsType<GemShopLayer>(Assert.Single(game.All<ShopDialog.ShopLayer>()));
        // Opened without a tab, the shop shows the gem layer but marks no header until one is
        // chosen.
        Assert.DoesNotContain(game.All<ItemShopTab>(), tab => tab.IsSelected);

        // Mixes the plus buttons of the balance bars with the tab headers, since both must move
        // the marked header and the layer together. The last row returns to a tab already visited.
        foreach (var (button, header, layer) in new[]
                 {
                     ("gem-plus", "tab-gem", typeof(GemShopLayer)),
                     ("tab-booster", "tab-booster", typeof(BoosterShopLayer)),
                     ("gold-plus", "tab-gold", typeof(GoldShopLayer)),
                     ("tab-gem", "tab-gem", typeof(GemShopLayer)),
                 })
        {
            game.Click(button);
            Assert.Equal(header, Assert.Single(game.All<ItemShopTab>(), tab => tab.IsSelected).Name);
            Assert.IsType(layer, Assert.Single(game.All<ShopDialog.ShopLayer>()));
        }

        game.Click("close");
        // A second click on a shop that is already closing must do no harm; the error check below
        // covers it.
        game.Click("close");
        game.ExpectGone<ShopDialog>();
        Assert.Empty(game.Clicks);
        Assert.Empty(game.Console.Errors);
    }

    [Fact]
    public void AShopThatIsClosingOpensNothingMore()
    {
        var game = Open(TabType.Booster);

        game.Click("close");
        // There is no gold here, so a click that still got through would bring up the dialog about
        // missing gold, and the check for open dialogs would find it.
        game.Click("buy-heart");

        game.ExpectGone<ShopDialog>();
        Assert.Empty(game.All<IDialog>());
    }

    [Fact]
    public void AGemPackPaysOnlyWhenItIsBought()
    {
        var game = Open(TabType.Gem);
        var gems = game.Service<IStoreManager>().GetGain("gem_pack_4", "gem");
        // The name belongs to a widget inside the card, so the card is looked up among its
        // parents.
        var card = game.FindWidget("gem_pack_4")!.FindInParents<GemShopItem>()!;
        Assert.Equal((gems, game.Service<IIapManager>().GetItemPrice("gem_pack_4")), (card.Amount, card.Cost));
        Assert.NotEmpty(card.Cost);

        game.Click("gem_pack_4");
        game.CancelPurchase();
        Dismiss(game, "Purchase canceled");
        Assert.Equal((0, 0), (game.Balance("gem"), game.Sound.Count("buying-success")));

        game.Click("gem_pack_4");
        game.Buy();
        // Gives the gem bar time to finish counting up; its amount runs behind the balance.
        game.Wait(1.5f);
        Assert.Equal((gems, 1), (game.Balance("gem"), game.Sound.Count("buying-success")));
        Assert.Equal(gems, game.Find<GemBar>()!.Amount);
    }

    [Fact]
    public void TheNoAdsCardShowsItsOwnFaceWithItsPriceAndNoPackButton()
    {
        var game = Open(TabType.Gem);
        var card = game.FindWidget(IapItemId.RemoveAds)!.FindInParents<GemShopItem>()!;
        // The label is used to find the face that holds it. Each button in the card must lie under
        // that face, which rules out a pack button beside it.
        var face = card.Descendants().OfType<Label>().Single(label => label.Text == "NO\nADS").Parent!;

        Assert.True(card.IsNoAds && !card.IsFree);
        Assert.All(card.Descendants().OfType<Button>(), button => Assert.True(button.IsUnder(face)));
        Assert.Contains(card.Cost, face.Descendants().OfType<Label>().Select(label => label.Text));
        // An empty price could match an empty label, so the check above proves something only if
        // the price has text.
        Assert.NotEmpty(card.Cost);
    }

    [Fact]
    public void RemovingAdsIsSilentEitherWay()
    {
        var game = Open(TabType.Gem);
        game.Click("remove_ads");
        game.CancelPurchase();
        game.Wait(1);
        // Unlike a gem pack, a canceled removal of ads shows no message, and a completed one plays
        // no success sound.
        Assert.Null(game.Find<InfoDialog>());

        game.Click("remove_ads");
        game.Buy();
        game.Wait(1);
        Assert.Equal((1, 0), (game.Balance("remove_ads"), game.Sound.Count("buying-success")));
    }

    [Fact]
    public void FreeOffersPayOnlyForAWholeAd()
    {
        var game = Open(TabType.Gem);
        // Each offer is tried twice, first with the ad closed early and then watched to the end,
        // so the totals below must hold one payment each.
        foreach (var (tab, offer) in new[] { ("tab-gem", "ad_gem_shop"), ("tab-booster", "ads-fire") })
        {
            game.Click(tab);
            game.Click(offer);
            game.CloseAd();
            Dismiss(game, "Canceled");
            game.Click(offer);
            game.WatchAd();
            game.Wait(1);
        }

        Assert.Equal(game.Service<IStoreManager>().GetGain("ad_gem_shop", "gem"), game.Balance("gem"));
        Assert.Equal(2, game.Service<IShopBoosterManager>().CountBooster(BoosterType.Fire));
        // One event for two tries: the canceled ad reports nothing, and neither does the gem offer
        // under this prefix.
        Assert.Equal(["conv_booster_ads_0"], BoosterEvents(game).Select(e => e.Name));
    }

    [Theory]
    [InlineData("buy-heart", BoosterType.Heart, 5, "conv_booster_buy_3")]
    [InlineData("buy-shield", BoosterType.Shield, 4, "conv_booster_buy_4")]
    [InlineData("buy-through-soft-block", BoosterType.ThroughSoftBlock, 2, "conv_booster_buy_12")]
    [InlineData("buy-through-bomb", BoosterType.ThroughBomb, 2, "conv_booster_buy_13")]
    [InlineData("buy-fire", BoosterType.Fire, 2, "conv_booster_buy_0")]
    [InlineData("buy-bomb", BoosterType.Bomb, 2, "conv_booster_buy_1")]
    public void ADoubleClickWithGoldForOneBoosterOfferBuysOne(string button, BoosterType type, int amount, string sent)
    {
        // Exactly the price of one offer, so the second click finds 0 gold and must be refused and
        // not sold on credit.
        var game = Open(TabType.Booster, gold: 400);
        game.Click(button);
        game.Click(button);

        game.Expect<NotEnoughDialog>();
        Assert.Equal((0, amount), (game.Balance("gold"), game.Service<IShopBoosterManager>().CountBooster(type)));
        Assert.Equal([(sent, "shop_dialog")], BoosterEvents(game).Select(e => (e.Name, e["screen"])));
    }

    [Theory]
    [InlineData(TabType.Booster, "buy-heart", TabType.Gold, RewardInfoDialog.DialogType.RewardCoin)]
    [InlineData(TabType.Gold, "gold_pack_5", TabType.Gem, RewardInfoDialog.DialogType.RewardGem)]
    public void ARefusalLeadsBackToAnAdOrToTheTabOfWhatIsLacking(
        TabType tab, string offer, TabType lacking, RewardInfoDialog.DialogType reward)
    {
        // One gold short of the 400 for hearts. The gold pack is paid in gems, and Open leaves
        // none of those.
        var game = Open(tab, gold: 399);
        var shop = game.Expect<ShopDialog>();
        Answer("close");
        game.ExpectGone<NotEnoughDialog>();
        Assert.Equal((tab, 399), (shop.SelectedTab, game.Balance("gold")));

        Answer("shop");
        game.WaitUntil(() => shop.SelectedTab == lacking);

        // The answer before this one moved the shop to another tab, and the offer can be clicked
        // only on its own.
        shop.SelectedTab = tab;
        Answer("ads");
        game.WatchAd();
        Assert.Equal(reward, game.Expect<RewardInfoDialog>().Type);
        // Gold or gems earned by an ad are a reward and not a purchase, so the success sound stays
        // silent.
        Assert.Equal(0, game.Sound.Count("buying-success"));

        // Asks for the offer, waits for the refusal and presses one of its buttons. The tab with
        // the offer must be showing.
        void Answer(string button)
        {
            game.ClickWhenReady(offer);
            game.Expect<NotEnoughDialog>();
            game.Click(button);
        }
    }

    [Fact]
    public void BarsCountToTheLatestBalanceAndStopWithTheShop()
    {
        var game = Open(TabType.Gold);
        var store = game.Service<IStoreManager>();
        var (goldBar, gemBar) = (game.Find<GoldBar>()!, game.Find<GemBar>()!);
        var (price, gold) = (store.GetCost("gold_pack_2", "gem"), store.GetGain("gold_pack_2", "gold"));
        store.AddBalance("gem", price);
        game.Wait(0.3f);
        // After 0.3 seconds the bar is still on its way, above 0 and below the price.
        Assert.InRange(gemBar.Amount, 1, price - 1);
        Assert.Equal(0, goldBar.Amount);

        // Spends the gems while their bar is still counting up, so the bar has to turn round and
        // end at 0 and not at its earlier goal.
        game.Click("gold_pack_2");
        game.Wait(1.1f);
        Assert.Equal(($"{gold}", "0"), (goldBar.FindInChildren<Label>()!.Text, gemBar.FindInChildren<Label>()!.Text));

        game.Click("close");
        game.ExpectGone<ShopDialog>();
        store.AddBalance("gold", 1);
        game.Wait(1.1f);
        // The balance is now one higher, but the bar of a closed shop must keep its last amount.
        Assert.Equal(gold, goldBar.Amount);
    }

    [Theory]
    [InlineData("\"amount\": 5", "\"amount\": 0")]
    [InlineData("\"cost\": 400", "\"cost\": -1")]
    [InlineData("\"Heart\"", "\"Dizzy\"")]
    [InlineData("[", "[{ \"type\": \"Skate\", \"description\": \"\", \"amount\": 1, \"cost\": 1 },")]
    public void ABadOfferIsRefusedWithItsFile(string good, string bad)
    {
        // Each row spoils the offers in one way: an amount of 0, a negative cost, the type Dizzy,
        // or an added Skate entry. Replace changes each match in the text, not just the first.
        var text = Assets.Bundled.ReadText(BoosterOffer.Path).Replace(good, bad);
        // Only the setup of the host is needed: it puts the changed content in place, which must
        // happen before BoosterOffer.All is read.
        _ = new TestHost(new HostSetup { Assets = Assets.Bundled.With(BoosterOffer.Path, text) });

        Assert.Equal(BoosterOffer.Path, Assert.Throws<ContentException>(() => BoosterOffer.All).File);
    }

    private static TestGame Open(TabType tab, int gold = 0)
    {
        var game = TestGame.Start(save => (save.Gold, save.Gems) = (gold, 0));
        game.Open<ShopDialog>(shop => shop.ShowTab(tab));
        return game;
    }

    /// <summary>
    /// Waits until the dialog is gone, so that the next click reaches the shop.
    /// </summary>
    private static void Dismiss(TestGame game, string message)
    {
        Assert.Equal(message, game.Expect<InfoDialog>().Content);
        game.Click("ok");
        game.ExpectGone<InfoDialog>();
    }

    /// <summary>
    /// The prefix covers both purchases, conv_booster_buy, and ads, conv_booster_ads.
    /// </summary>
    private static IEnumerable<LoggedEvent> BoosterEvents(TestGame game) =>
        game.Events.Where(e => e.Name.StartsWith("conv_booster", StringComparison.Ordinal));
}
