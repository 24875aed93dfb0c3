/*
 * Covers the two kinds of progress: item upgrades bought with gold and levels unlocked by
 * completing the one before. An upgrade level is itself a store balance, kept under
 * "sword_upgrade", so the store can be used to check it or to force it out of range.
 */
namespace Tests;

public class ProgressTests
{
    private readonly SampleServices _services = new();

    [Fact]
    public void AnUpgradeCostsEachLevelsPriceUpToItsLast()
    {
        var upgrades = _services.Upgrades;
        List<int> heard = [];
        upgrades.AddObserver(new() { OnItemLevelChanged = item => heard.Add(item.Level) });

        Assert.Equal((true, ""), upgrades.Upgrade("sword"));
        // The first upgrade took 30 of 100 gold. Taking 1 more leaves 69, just short of the second
        // price of 70.
        _services.Store.AddBalance("gold", -1);
        Assert.Equal((false, "Not enough currency"), upgrades.Upgrade("sword"));
        _services.Store.AddBalance("gold", 1);
        // The id of the balance item works as well as the item's own id.
        Assert.Equal((true, ""), upgrades.Upgrade("sword_upgrade"));
        Assert.Equal((false, "Item has maxed level"), upgrades.Upgrade("sword"));
        Assert.Equal((false, "Item not exist"), upgrades.Upgrade("gold"));

        Assert.Equal([1, 2], heard);
        Assert.Equal((0, 2), (_services.Store.GetBalance("gold"), _services.Store.GetBalance("sword_upgrade")));
    }

    /// <summary>
    /// Valid levels run from 0 to 2. Below that range the first price is given, and above it there
    /// are no costs, as at the maximum.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 30 })]
    [InlineData(3, new int[0])]
    public void AnUpgradeWhoseBalanceLeftItsRangeStillAnswersItsCosts(int balance, int[] prices)
    {
        _services.Store.SetBalance("sword_upgrade", balance);

        Assert.Equal(prices, _services.Upgrades.GetItem("sword")!.Costs.Select(cost => cost.Amount));
    }

    [Fact]
    public void CompletingALevelReplacesItsResultAndUnlocksTheNextIfThereIsOne()
    {
        var mode = _services.Levels.GetMode("normal");
        Assert.Equal((true, false), (mode.GetLevel(0).IsUnlocked, mode.GetLevel(1).IsUnlocked));

        mode.GetLevel(0).Complete(3, 120);
        // The later result wins even though it is worse, and repeating a level does not unlock a
        // further one.
        mode.GetLevel(0).Complete(1, 50);
        Assert.Equal((1, 50, 2), (mode.GetLevel(0).Stars, mode.GetLevel(0).Scores, mode.UnlockedLevels));

        // Index 2 is still locked here, yet completing it is accepted. The count rises to 3 and
        // not to 4, since no level follows.
        mode.GetLevel(2).Complete(1, 1);
        Assert.Equal(3, mode.UnlockedLevels);
    }
}
