/*
 * Gives the store's string ids one spelling in code, for asking prices, changing balances and
 * naming the reward of an ad. The strings are keys shared with the store's configuration, so a
 * value can change only together with its entry there.
 */
namespace App;

/// <summary>The store items that the game names; content/config/store.json gives their costs and gains.</summary>
public static class StoreItemId
{
    public const string Gem = "gem";
    public const string AdTicketBonus = "ad_ticket_bonus";
    public const string AdTicketFree = "ad_ticket_free";
    /// <summary>
    /// The game over dialog earns this one through an ad before it opens the lucky wheel.
    /// </summary>
    public const string AdTicketGameOver = "ad_ticket_game_over";
    public const string AdCompleteBonus = "ad_complete_bonus";
    public const string AdFailRetry = "ad_fail_retry";
    public const string AdGemMenu = "ad_gem_menu";
    public const string AdGemShop = "ad_gem_shop";
    public const string AdGemNotEnough = "ad_gem_not_enough";
    public const string AdGoldNotEnough = "ad_gold_not_enough";
    public const string GemPack0 = "gem_pack_0";
    public const string GemPack1 = "gem_pack_1";
    public const string GemPack2 = "gem_pack_2";
    public const string GemPack3 = "gem_pack_3";
    public const string GemPack4 = "gem_pack_4";
    public const string GemPack5 = "gem_pack_5";
    public const string RemoveAds = "remove_ads";
    /// <summary>
    /// Also the currency in which a skin's cost is asked from its inventory item.
    /// </summary>
    public const string Gold = "gold";
    public const string GoldPack0 = "gold_pack_0";
    public const string GoldPack1 = "gold_pack_1";
    public const string GoldPack2 = "gold_pack_2";
    public const string GoldPack3 = "gold_pack_3";
    public const string GoldPack4 = "gold_pack_4";
    public const string GoldPack5 = "gold_pack_5";
    public const string LuckyWheelTicketPack0 = "lucky_wheel_ticket_pack_0";
    public const string LuckyWheelTicketPack1 = "lucky_wheel_ticket_pack_1";
    public const string LuckyWheelTicketPack2 = "lucky_wheel_ticket_pack_2";
    /// <summary>
    /// The ticket itself, apart from the packs above: the wheel manager adds 1 to this balance when
    /// the wait is over, and a balance above 0 makes the wheel available.
    /// </summary>
    public const string LuckyWheelTicket = "lucky_wheel_ticket";
    /// <summary>
    /// The booster ids turn the words round: IntroBooster becomes "booster_intro" and MidBooster
    /// "booster_mid", so an id cannot be derived from its constant's name.
    /// </summary>
    public const string IntroBoosterHeartX5 = "booster_intro_heart_x5";
    public const string IntroBoosterHeartX3 = "booster_intro_heart_x3";
    public const string IntroBoosterStatsX2 = "booster_intro_stats_x2";
    public const string IntroBoosterMoveShield = "booster_intro_move_shield";
    public const string MidBoosterClock = "booster_mid_clock";
}
