namespace Orvane;

/// <summary>Shows a store item's icon and its live balance.</summary>
public sealed class StoreItemView : ItemView<IStoreItem>
{
    private Config? _config;
    private string? _format;
    private int _balance;

    public required Label BalanceText { get; init; }

    public Button? ShopButton { get; init; }

    public Action? ShopCallback { get; set; }

    /// <summary>Shows a number without touching the store; the next change of the balance replaces it.</summary>
    public void SetBalance(int balance)
    {
        _balance = balance;
        UpdateText();
    }

    /// <summary>Overrides the item's configured format; an empty text gives it back.</summary>
    public void SetFormat(string? format)
    {
        _format = format;
        UpdateText();
    }

    protected override void Awake()
    {
        ShopButton?.Clicked += () => ShopCallback?.Invoke();
        base.Awake();
    }

    protected override void Show(IStoreItem? model)
    {
        base.Show(model);
        if (model is not null)
        {
            Handle.AddObserver(model, new StoreItemObserver { OnBalanceChanged = (balance, _) => SetBalance(balance) });
            _config = FindConfig(model);
        }

        SetBalance(model?.Balance ?? 0);
    }

    private void UpdateText()
    {
        var format = string.IsNullOrEmpty(_format) ? _config?.BalanceFormat : _format;
        BalanceText.Text = string.IsNullOrEmpty(format) ? Format(_balance) : Format(_balance, format);
    }
}
