/*
 * Switches between an upgrade layer and a max layer and writes the next price. Show subscribes to
 * the model through Handle, which ModelView clears before it shows another one, and then calls
 * UpdateLevel; OnLevelChanged calls it again after a purchase.
 */
namespace Orvane;

/// <summary>Shows an upgrade with the price of its next level. Its button only calls back; it buys nothing.</summary>
public sealed class UpgradeItemView : ItemView<IUpgradeItem>
{
    public required SceneObject MaxLayer { get; init; }

    public required SceneObject UpgradeLayer { get; init; }

    public required Label CostText { get; init; }

    public required Button UpgradeButton { get; init; }

    public Action? UpgradeCallback { get; set; }

    protected override void Awake()
    {
        UpgradeButton.Clicked += () => UpgradeCallback?.Invoke();
        base.Awake();
    }

    protected override void Show(IUpgradeItem? model)
    {
        base.Show(model);
        if (model is not null)
            Handle.AddObserver(model, new UpgradeItemObserver { OnLevelChanged = UpdateLevel });
        UpdateLevel();
    }

    private void UpdateLevel()
    {
        // Without a model both sides are null, which makes the comparison false and shows the max
        // layer.
        UpgradeLayer.IsActive = Model?.Level < Model?.MaxLevel;
        MaxLayer.IsActive = !UpgradeLayer.IsActive;
        // An upgrade at its top level has no cost left, and the text shows 0.
        CostText.Text = Format(Model?.Costs is [var cost, ..] ? cost.Amount : 0);
    }
}
