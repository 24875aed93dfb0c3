/*
 * Lists named shots, each with an action that sets up a scene and lets time run to the moment of
 * interest. Most scenes start a whole game over a backdrop and go through its ad or purchase
 * service; the house ads put their screen straight on a bare host.
 */
namespace Harness;

/// <summary>The six ad formats, every house ad, and the purchase sheet.</summary>
internal static class AdShots
{
    /// <summary>
    /// Nothing runs until a shot's action is called. House ads are numbered from 01 by their place
    /// in HouseAds.All, so inserting one renames those after it.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("ad-banner", () => ShowInPlace(AdFormat.Banner)),
        new("ad-rect", () => ShowInPlace(AdFormat.Rect)),
        new("ad-app-open", () => ShowFullScreen(AdFormat.AppOpen, 2)),
        new("ad-interstitial", () => ShowFullScreen(AdFormat.Interstitial, 2)),
        new("ad-rewarded-interstitial", () => ShowFullScreen(AdFormat.RewardedInterstitial, 2)),
        new("ad-rewarded", () => ShowFullScreen(AdFormat.Rewarded, 3)),
        new("ad-rewarded-earned", () => ShowFullScreen(AdFormat.Rewarded, 5.5f)),
        .. HouseAds.All.Select(
            (ad, i) => new Shot(FormattableString.Invariant($"ad-house-{i + 1:00}"), () => Show(ad))),
        new("store-sheet-gems", () => ShowSheet(IapItemId.GemPack4)),
        new("store-sheet-no-ads", () => ShowSheet(IapItemId.RemoveAds)),
    ];

    /// <summary>
    /// Without a format, the clock moves on by 1 second, as for the format whose value is 0.
    /// </summary>
    private static TestGame Start(AdFormat format = default)
    {
        var game = TestGame.Start();

        // The clock picks the ad, so this gives each format another.
        game.Clock.Now += TimeSpan.FromSeconds(2 * (int)format + 1);
        game.Show(new Image("backgrounds/forest"));
        return game;
    }

    private static void ShowInPlace(AdFormat format)
    {
        var game = Start(format);
        game.Service<IAdsManager>().SetAdVisible(format, true);
        game.Wait(1);
    }

    private static void ShowFullScreen(AdFormat format, float seconds)
    {
        var game = Start(format);
        // The call is not awaited, since Wait has to move time on while the ad is showing.
        game.Service<IAdsManager>().ShowFullScreenAd(format).Forget();
        game.Wait(seconds);
    }

    private static void Show(HouseAd ad)
    {
        var host = new TestHost();
        host.Add(new HouseAdScreen(ad, AdFormat.Rewarded, onReward: () => { }, onClosed: () => { }));
        host.Wait(2.85f);
    }

    private static void ShowSheet(string product)
    {
        var game = Start();
        game.Service<IIapManager>().Purchase(product).Forget();
        game.Wait(1);
    }
}
