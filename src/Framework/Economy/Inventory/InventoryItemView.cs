namespace Orvane;

/// <summary>
/// Shows an inventory item with its price and state. Its buttons only call back; they change nothing.
/// </summary>
public sealed class InventoryItemView : ItemView<IInventoryItem>
{
    public required SceneObject EquippedLayer { get; init; }

    public required SceneObject UnequippedLayer { get; init; }

    public required SceneObject BuyLayer { get; init; }

    public required Label CostText { get; init; }

    public required Button EquipButton { get; init; }

    public required Button BuyButton { get; init; }

    public Action? EquipCallback { get; set; }

    public Action? BuyCallback { get; set; }

    protected override void Awake()
    {
        EquipButton.Clicked += () => EquipCallback?.Invoke();
        BuyButton.Clicked += () => BuyCallback?.Invoke();
        base.Awake();
    }

    protected override void Show(IInventoryItem? model)
    {
        base.Show(model);
        if (model is not null)
        {
            Handle.AddObserver(
                model, new InventoryItemObserver { OnOwnedChanged = UpdateState, OnEquippedChanged = UpdateState });
        }

        UpdateState();
        CostText.Text = model?.Costs switch
        {
            null => "",
            [] => "FREE",
            [var cost, ..] => Format(cost.Amount),
        };
    }

    private void UpdateState()
    {
        BuyLayer.IsActive = Model is not { IsOwned: true };
        EquippedLayer.IsActive = Model is { IsOwned: true, IsEquipped: true };
        UnequippedLayer.IsActive = Model is { IsOwned: true, IsEquipped: false };
        EquipButton.IsEnabled = Model is { IsOwned: true };
    }
}
