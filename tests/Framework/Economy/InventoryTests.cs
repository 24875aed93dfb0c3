/*
 * Follows an item from purchase to being equipped and checks both the answers and the order of
 * notifications. The constructor listens to the manager and to the crown itself, and both
 * observers write into one list, so their relative order can be compared. The default state
 * matters: there are 100 gold, the crown costs 60, and the cap is already worn in the same slot.
 */
namespace Tests;

public class InventoryTests
{
    private readonly SampleServices _services = new();
    private readonly List<string> _heard = [];

    public InventoryTests()
    {
        Inventory.AddObserver(new()
        {
            OnItemOwnedChanged = item => _heard.Add($"all: {item.Id} owned"),
            OnItemEquippedChanged = item => _heard.Add($"all: {item.Id} equipped={item.IsEquipped}"),
        });
        Inventory.GetItem("crown")!.AddObserver(new InventoryItemObserver
        {
            OnBalanceChanged = (_, _) => _heard.Add("balance"),
            OnOwnedChanged = () => _heard.Add("owned"),
            OnEquippedChanged = () => _heard.Add("equipped"),
        });
    }

    private IInventoryManager Inventory => _services.Inventory;

    [Fact]
    public void BuyingOwnsAndEquippingReplacesTheOldItemFirst()
    {
        var crown = Inventory.GetItem("crown")!;

        Assert.Equal((true, ""), crown.Purchase());
        Assert.Equal((true, false, 40), (crown.IsOwned, crown.IsEquipped, _services.Store.GetBalance("gold")));
        Assert.Equal((true, ""), crown.Equip());

        // The crown's own observer hears a change before the manager's does. The cap is taken off
        // before the crown is reported, so a listener does not hear of two equipped hats.
        Assert.Equal(
            ["balance", "owned", "all: crown owned", "all: cap equipped=False", "equipped", "all: crown equipped=True"],
            _heard);
    }

    [Fact]
    public void RefusalsSayWhyAndTellNobody()
    {
        // One gold short of the crown's price.
        _services.Store.SetBalance("gold", 59);
        _services.Store.AddBalance("cap", 1);

        Assert.Equal((false, "Item not owned"), Inventory.Equip("crown"));
        // Ownership is tested before existence, so an unknown id counts as not owned. Gold has a
        // balance and passes that test, but it is no inventory item.
        Assert.Equal((false, "Item not owned"), Inventory.Equip("nothing"));
        Assert.Equal((false, "Item not exist"), Inventory.Equip("gold"));
        Assert.Equal((false, "Item already equipped"), Inventory.Equip("cap"));
        Assert.Equal((false, "Item not exist"), Inventory.Purchase("gold"));
        Assert.Equal((false, "Not enough currency"), Inventory.Purchase("crown"));
        Assert.Empty(_heard);
        // Neither the refusals nor the balance changes above write the inventory record.
        Assert.Empty(_services.Stored("inventory_manager_data"));
    }
}
