/*
 * Checks offline purchases from the sheet through to the balance, the receipt and the next start.
 * A purchase stays pending until the test calls Buy or CancelPurchase, and Restart then shows what
 * the save really kept. The last two tests damage the receipts or the product catalogue and expect
 * the start to fail with the name of the file at fault.
 */
using App;

namespace Tests;

public class OfflineStoreTests
{
    private const string Pack = IapItemId.GemPack0;
    private const string NoAds = IapItemId.RemoveAds;

    [Fact]
    public void TheSheetSellsAGemPackOnlyOnBuy()
    {
        var game = TestGame.Start(save => save.Gems = 5);
        var iap = game.Service<IIapManager>();

        var canceled = iap.Purchase(Pack);
        Assert.Contains(game.Texts, text => text.Contains("no money is charged"));
        Assert.Contains(iap.GetItemPrice(Pack), game.Texts);
        Assert.True(game.Host.Time.IsHeld);
        game.CancelPurchase();
        // The outcome is awaited before the balance is read, so the 5 gems are those left after
        // the cancel.
        Assert.Equal(((false, "Purchase canceled"), 5), (game.Await(canceled), game.Balance(StoreItemId.Gem)));

        var bought = iap.Purchase(Pack);
        game.Buy();
        Assert.Equal(((true, ""), 85), (game.Await(bought), game.Balance(StoreItemId.Gem)));
        // A gem pack is used up by its grant (5 + 80 = 85), so unlike ad removal it does not count
        // as owned.
        Assert.False(game.Host.Time.IsHeld || iap.IsOwned(Pack));
        Assert.Equal(2, game.Sound.Count("click"));
    }

    [Fact]
    public void AdRemovalSurvivesARestartAndCanBeRestored()
    {
        var game = TestGame.Start();
        game.Service<IAdsManager>().SetBannerAdVisible(true);
        game.Service<IIapManager>().Purchase(NoAds).Forget();
        game.Buy();
        Assert.False(game.IsShown("banner-ad"));

        game = game.Restart();
        Assert.Equal((AdResult.Failed, "No ads"), game.Await(game.Service<IAdsManager>().ShowInterstitialAd()));

        // Only the balance is wiped. After the restart IsOwned is still true with a balance of 0,
        // so ownership does not rest on the balance, and RestoreTransactions has something to
        // restore from.
        game.Service<IStoreManager>().SetBalance(NoAds, 0);
        game = game.Restart();
        Assert.Equal((0, true), (game.Balance(NoAds), game.Service<IIapManager>().IsOwned(NoAds)));
        Assert.Equal((true, ""), game.Await(game.Service<IIapManager>().RestoreTransactions()));
        Assert.Equal((AdResult.Failed, "No ads"), game.Await(game.Service<IAdsManager>().ShowInterstitialAd()));
    }

    [Fact]
    public void EverySaveAroundAPurchaseHoldsBothTheGrantAndTheReceiptOrNeither()
    {
        var game = TestGame.Start(save => save.Gems = 0);
        List<string> saves = [];
        foreach (var id in new[] { Pack, NoAds })
        {
            game.Service<IIapManager>().Purchase(id).Forget();
            game.Frame();
            // Each item gives two snapshots, one with the sheet still open and one just after Buy,
            // so four saves in all.
            saves.Add(game.Files.Read(Preferences.FileName)!);
            game.Buy();
            saves.Add(game.Files.Read(Preferences.FileName)!);
        }

        var outcomes = saves.Select(save =>
        {
            var files = new MemoryFileStore();
            files.Write(Preferences.FileName, save);
            // Each save is started twice, so a grant repeated at a later start would show as more
            // than 80 gems.
            var next = TestGame.Start(setup: new HostSetup { Files = files }).Restart();
            return (next.Balance(StoreItemId.Gem), next.Balance(NoAds), next.Service<IIapManager>().IsOwned(NoAds));
        });
        Assert.Equal([(0, 0, false), (80, 0, false), (80, 0, false), (80, 1, true)], outcomes);
    }

    [Fact]
    public void AnUnconfirmedPurchaseIsGrantedOnceAtTheNextStart()
    {
        var game = TestGame.Start(save => save.Gems = 5);
        // The throwing observer breaks the purchase while the gems are being granted. The task
        // faults and the balance stays at 5. The next start grants the 80 gems, and the one after
        // that must not grant them again.
        game.Service<IStoreManager>().AddObserver(
            new StoreManagerObserver { OnItemBalanceChanged = (_, _, _) => throw new IOException() });
        var purchase = game.Service<IIapManager>().Purchase(Pack);
        game.Buy();
        Assert.Equal((true, 5), (purchase.IsFaulted, game.Balance(StoreItemId.Gem)));

        game = game.Restart();
        Assert.Equal(85, game.Balance(StoreItemId.Gem));
        Assert.Equal(85, game.Restart().Balance(StoreItemId.Gem));
    }

    [Theory]
    [InlineData("[{\"id\":")]
    [InlineData("[null]")]
    public void DamagedReceiptsStopTheStartAndNameTheSave(string record)
    {
        // The second case is valid JSON with an empty entry, which must stop the start just as
        // cut-off text does.
        var failure = Assert.Throws<DamagedRecordException>(
            () => TestGame.Start(save => save.Records[OfflineStore.DataKey] = record));

        Assert.EndsWith(Preferences.FileName, failure.File);
    }

    [Theory]
    [InlineData("\"gem_pack_5\"", "\"gem_pack_9\"", "is missing")]
    [InlineData("gems.hoard", "gems.chest", "is listed twice")]
    [InlineData("gems-5", "gems-9", "unknown icon")]
    public void AFaultyCatalogueNamesItsFile(string good, string bad, string problem)
    {
        const string Path = "config/products.json";
        // Replace changes every match and does nothing when there is none. If the catalogue no
        // longer holds `good`, the game starts normally and the test fails for want of an
        // exception.
        var assets = Assets.Bundled.With(Path, Assets.Bundled.ReadText(Path).Replace(good, bad));

        var failure = Assert.Throws<ContentException>(() => TestGame.Start(setup: new HostSetup { Assets = assets }));
        Assert.Equal(Path, failure.File);
        Assert.Contains(problem, failure.Problem);
    }
}
