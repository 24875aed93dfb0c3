/*
 * Covers banners, from their creation by the manager to the layer that makes room for them in the
 * layout. Most tests call the manager and then compare Banner.Calls, the log of what reached the
 * SDK. Loads are answered by hand with Fill, because placement and reserved height depend on
 * whether the banner has loaded. The last test drives BaseBannerAd directly, without a manager.
 */
using Orvane.Internal;

namespace Tests;

public class BannerAdTests : AdsFixture
{
    private ScriptedAd Banner => Sdk[AdFormat.Banner];

    [Theory]
    [InlineData(true, "create BottomCenter, adaptive_banner=true, hide")]
    [InlineData(false, "create BottomCenter, adaptive_banner=false, width 320, hide")]
    public void BannersAreCreatedHidden(bool isAdaptive, string calls)
    {
        Start(builder => builder.UseAdaptiveBannerAd = isAdaptive);

        Assert.Equal(calls, string.Join(", ", Banner.Calls));
        Assert.Equal(["create BottomCenter", "hide"], Sdk[AdFormat.Rect].Calls);
    }

    [Fact]
    public void RequestsToShowAreCountedUntilAdsAreDisabled()
    {
        var ads = Start();
        List<bool> changes = [];
        ads.AddObserver(new AdsManagerObserver { OnVisibilityChanged = (_, visible) => changes.Add(visible) });

        ads.SetBannerAdVisible(false);
        ads.SetBannerAdVisible(true);
        // Requests add up and may go below zero: hiding gives -1 and the first show only returns
        // to 0. The next makes 1 and reports the change, and the one after makes 2 and reports
        // nothing.
        Assert.False(ads.IsBannerAdVisible());
        ads.SetBannerAdVisible(true);
        ads.SetBannerAdVisible(true);
        Assert.Equal([true], changes);

        ads.DisableAds();
        ads.SetBannerAdVisible(true);
        Assert.Equal([true, false], changes);
        Assert.Equal("hide", Banner.Calls[^1]);
    }

    [Fact]
    public void PlacementWaitsForTheLoadAndTurnsTheScreenUpsideDown()
    {
        Game.Host.Screen.Height = 1920;
        (Sdk.ScreenDensity, Banner.Layout) = (2, new Rect(10, 20, 160, 25));
        var ads = Start();
        Banner.Calls.Clear();

        ads.SetBannerAdPosition(AdPosition.Top);
        ads.SetBannerAdVisible(true);
        // The position asked for before the load is kept back. The dock call appears once Fill has
        // run.
        Assert.Equal(["show"], Banner.Calls);
        Banner.Fill();
        // A failed reload must not undo the earlier load, as the move below still has to go
        // through.
        Banner.FailToLoad();
        ads.BannerAdAnchor = new Vector2(0.5f, 0);
        ads.SetBannerAdPosition(new Vector2(100, 50));
        // Repeating a position sends nothing, so a single "move" is expected.
        ads.SetBannerAdPosition(new Vector2(100, 50));
        Assert.Equal(new Vector2(100, 50), ads.GetBannerAdPosition());
        ads.SetBannerAdPosition(AdPosition.Top);

        // The SDK measures from the top left and the game from the bottom. With a 320 x 50 banner
        // anchored at its bottom centre, (100, 50) becomes x = 100 - 160 = -60 and y = 1920 - 50 -
        // 50 = 1820.
        Assert.Equal(["show", "dock TopCenter", "dock TopCenter", "move -60 1820", "dock TopCenter"], Banner.Calls);
        // The layout is scaled by the density of 2, so 160 x 25 becomes 320 x 50. Its anchor lies
        // at x = (10 + 80) * 2 = 180 and y = 1920 - (20 + 25) * 2 = 1830.
        Assert.Equal((new Vector2(320, 50), new Vector2(180, 1830)), (ads.BannerAdSize, ads.GetBannerAdPosition()));
    }

    [Fact]
    public void TheLayerReservesTheHeightOfALoadedVisibleBanner()
    {
        var ads = Start();
        ServiceLocator.Instance.Provide(ads);
        Game.Host.Screen.Width = 1920;
        Banner.Layout = new Rect(0, 0, 900, 120);
        var layer = Game.Show(new Widget { Size = new Vector2(500, 7), Components = { new BannerAdLayer() } });

        // A loaded rect must leave the layer at its first height of 7.
        Sdk[AdFormat.Rect].Fill();
        Assert.Equal(7, layer.Size.Y);
        ads.SetBannerAdVisible(true);
        Assert.Equal(0, layer.Size.Y);
        Banner.Fill();
        // Height is reserved once the banner is both visible and loaded. The 120 of the layout
        // becomes 80 in the layer's units on this 1920-wide screen, and the width is left alone.
        Assert.Equal(new Vector2(500, 80), layer.Size);

        layer.Destroy();
        ads.SetBannerAdVisible(false);
        // A destroyed layer no longer follows the banner, or hiding it would have changed the
        // height.
        Assert.Equal(80, layer.Size.Y);
    }

    [Fact]
    public void AnAutoLoadingBannerRetriesUntilItIsInitialised()
    {
        var ad = new BaseBannerAd(new AppLovinBannerAdBridge(Sdk, "banner", isAdaptive: true)).AutoLoad();
        Game.Frame();
        var load = ad.Load();
        Game.Wait(3);
        Assert.False(load.IsCompleted);

        // Visibility is set before the SDK object exists, so it has to be remembered and applied
        // after creation, which itself ends with "hide". The pending load then completes without a
        // Fill.
        ad.IsVisible = true;
        ad.Initialize();
        Assert.True(Game.Await(load));
        Assert.Equal("show", Banner.Calls[^1]);
    }
}
