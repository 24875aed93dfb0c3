/*
 * Stages the shop's tabs and the lucky wheel through the dialog helper. The wheel's later phases
 * build on each other: claiming starts by winning, and the waiting shot starts by claiming.
 */
namespace Harness;

/// <summary>Every tab of the shop, and every phase of the lucky wheel.</summary>
internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        Of<ShopDialog>("shop-gems", game => game.Click("gem-plus")),
        Of<ShopDialog>("shop-gold", game => game.Click("tab-gold")),
        Of<ShopDialog>("shop-boosters", game => game.Click("tab-booster")),
        Of<ShopDialog>("shop-no-tab-chosen"),
        Of<LuckyWheelDialog>("wheel-ready"),
        Of<LuckyWheelDialog>("wheel-turning", game => game.Click("spin")),
        Of<LuckyWheelDialog>("wheel-won", Win),
        Of<LuckyWheelDialog>("wheel-result", Claim),
        Of<LuckyWheelDialog>("wheel-waiting", game =>
        {
            Claim(game);
            game.ExpectGone<WheelResultLayer>();
        }),
        Of<LuckyWheelDialog>("wheel-tickets", game => game.Click("shop")),
    ];

    /// <summary>
    /// Returns as soon as the claim button exists, without pressing it.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.Click("spin");
        game.WaitUntil(() => game.IsShown("claim"));
    }

    /// <summary>
    /// Takes the doubled reward, which needs the ad watched to its end; closing it early would
    /// forfeit the reward.
    /// </summary>
    private static void Claim(TestGame game)
    {
        Win(game);
        game.Click("watch_ads_x2_reward");
        game.WatchAd();
    }

    private static Shot Of<T>(string name, Action<TestGame>? play = null) where T : Dialog =>
        DialogShots.Of<T>(name, play: play);
}
