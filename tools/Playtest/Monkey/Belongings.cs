namespace Playtest;

/// <summary>All that the player of the current run has, as amounts by name.</summary>
internal static class Belongings
{
    private static readonly string[] Balances =
        [StoreItemId.Gold, StoreItemId.Gem, StoreItemId.LuckyWheelTicket, StoreItemId.RemoveAds];

    public static Dictionary<string, int> Take()
    {
        var amounts = Balances.ToDictionary(id => id, GameRun.Service<IStoreManager>().GetBalance);
        foreach (var (type, count) in GameRun.Service<IShopBoosterManager>().AllBoosters)
            amounts[type.ToString()] = count;
        amounts["completed levels"] = GameRun.Service<ILevelService>().MaxLevel;
        return amounts;
    }
}
