/*
 * Tests the store's balances and purchases, together with their log lines, observers and saved
 * record. Every test gets new services with 100 gold; a chest costs 2 keys and 100 gold and grants
 * itself, 3 keys and 3 gems. Success is judged by the returned pair as well as by the console and
 * the stored text, so a refusal that left a trace would be noticed.
 */
using Orvane.Internal;

namespace Tests;

public class StoreTests
{
    private readonly SampleServices _services = new();

    private IStoreManager Store => _services.Store;

    [Fact]
    public void APurchaseChargesAndGrantsThroughOtherItemsCostsFirst()
    {
        Store.AddBalance("key", 2);
        // Adding the keys is logged as well and would otherwise head the list compared below.
        _services.Console.Lines.Clear();

        Assert.Equal((true, ""), Store.Purchase("chest"));

        (string Id, int Amount, int Balance)[] changes =
            [("key", -2, 0), ("gold", -100, 0), ("chest", 1, 1), ("key", 3, 3), ("gem", 3, 3)];
        Assert.Equal(
            changes.Select(change => $"[track_store] [store_result=add_balance] [store_item_id={change.Id}] " +
                                     $"[store_item_amount={change.Amount}] [store_item_balance={change.Balance}]"),
            _services.Console.Lines);
        Assert.Equal("""{"balances":{"gold":0,"key":3,"chest":1,"gem":3}}""", _services.Stored("store_manager"));
    }

    [Fact]
    public void HugeAmountsNeitherWrapABalanceNorMakeAPurchaseFree()
    {
        // In 32 bits both totals would wrap: 2 keys times 2^30 becomes negative and 100 gold times
        // 2^30 becomes exactly 0, so either would look affordable.
        Assert.False(Store.Purchase("chest", 1 << 30).Success);

        // Added to the 100 already there, this passes the int range; the balance must stop at the
        // maximum.
        Store.AddBalance("gold", int.MaxValue);

        Assert.Equal(int.MaxValue, Store.GetBalance("gold"));
    }

    [Fact]
    public void ARefusalChangesNothing()
    {
        Assert.Equal((false, "Not enough currency"), Store.Purchase("key", 21));
        Assert.Equal((false, "Not enough currency"), Store.CanPurchase("chest"));
        // Ids are case-sensitive.
        Assert.Equal((false, "Item not exist"), Store.Purchase("Gold"));
        Assert.False(Store.TryRemoveBalance("gold", 101));
        // An unknown id is ignored without an exception, a log line or a write.
        Store.AddBalance("silver", 5);

        Assert.Empty(_services.Console.Lines);
        Assert.Empty(_services.Stored("store_manager"));
        // Removing the whole balance is allowed, so the limit lies between 100 and 101.
        Assert.True(Store.TryRemoveBalance("gold", 100));
    }

    [Fact]
    public void ObserversHearTheNewBalanceWhileTheStoreStillHasTheOld()
    {
        List<string> heard = [];
        Store.AddObserver(new()
        {
            OnItemBalanceChanged = (item, balance, change) =>
                heard.Add($"store {item.Balance}{change:+0;-0}={balance}"),
        });
        Store.GetItemInternal("gold")
            .AddObserver(new() { OnBalanceChanged = (balance, _) => heard.Add($"item {balance}") });

        Store.AddBalance("gold", -130);

        Assert.Equal(["item -30", "store 100-130=-30"], heard);
    }

    [Fact]
    public void AChangeMadeByAnObserverIsNotLost()
    {
        Store.AddObserver(new()
        {
            OnItemBalanceChanged = (item, _, change) =>
            {
                // Without this condition the nested change would call the observer again without
                // end. The nested call takes gold from 100 to 101 before the outer one is stored,
                // so the outer must add its 10 to the current balance; writing its earlier sum
                // would give 110.
                if (change == 10)
                    Store.AddBalance(item.Id, 1);
            },
        });

        Store.AddBalance("gold", 10);

        Assert.Equal(111, Store.GetBalance("gold"));
    }

    [Fact]
    public void AStoredRecordReplacesTheDefaultBalancesEntirely() =>
        Assert.Equal(0, new SampleServices(("store_manager", """{"balances":{"gem":1}}""")).Store.GetBalance("gold"));

    [Fact]
    public void BrokenDefinitionsAndIdsAreRefusedByName()
    {
        Assert.Equal("Item with ID gold already exists", Refusal(() => Store.AddItem(Store.GetItemInternal("gold"))));
        Assert.Equal("Invalid item: silver", Refusal(() => Store.GetCosts("silver")));
        Assert.Equal(
            "Cannot reference the same store item ID", Refusal(() => new StoreItemConfig("a").AddGain("a", 1)));

        // The box passes AddItem although it grants an unknown item. The purchase then fails
        // before anything is charged, so the gold is untouched.
        Store.AddItem(new StoreItem(new StoreItemConfig("box").AddCost("gold", 1).AddGain("silver", 1), Store));
        Assert.Throws<KeyNotFoundException>(() => Store.Purchase("box"));
        Assert.Equal(100, Store.GetBalance("gold"));
    }

    [Fact]
    public void SortingOrdersTheItemsAndDropsRepeats()
    {
        ScriptableStoreItemConfigImpl gold = new("gold"), gem = new("gem");
        var config = new ScriptableStoreManagerConfig([gold, gem, gold]);

        config.SortItems();

        Assert.Equal([gem, gold], config.Items);
    }

    /// <summary>
    /// Assert.Throws demands exactly this exception type; a derived one would fail the test.
    /// </summary>
    private static string Refusal(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
}
