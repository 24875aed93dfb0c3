/*
 * Reads the balance once in Awake, then follows it through a store observer that is held until
 * OnDestroy. A change in the right currency starts a tween that moves Amount from the number now
 * shown to the new balance, and Amount's setter writes the label.
 */
namespace App;

/// <summary>Shows the player's balance of one currency, and counts up or down to it when it changes.</summary>
public class BalanceCounter : Widget
{
    protected const float Height = 52;

    [Inject] private readonly IStoreManager _storeManager = null!;
    private readonly ObserverHandle _handle = new();
    private readonly string _currency;
    private readonly float _countSeconds;
    private Tween? _tween;

    public BalanceCounter(string currency, float width, float countSeconds = 1) : base($"{currency}-balance")
    {
        (_currency, _countSeconds) = (currency, countSeconds);
        Size = new Vector2(width, Height);
        Children.Add(new Plate(PlateKind.GoldPill, width + 10, Height + 10) { BorderScale = 1.1f });
        AmountText = AddChild(new Counter(Icon.NameOf(currency), "0", width, Height)).Label;
    }

    /// <summary>The number shown, which trails the balance while it counts.</summary>
    public int Amount
    {
        get;
        set
        {
            // A new counter holds 0 and its label already reads "0", so this early return still
            // leaves a zero balance shown correctly.
            if (field == value)
                return;
            field = value;
            AmountText.Text = $"{value}";
        }
    }

    protected Label AmountText { get; }

    public void OnItemBalanceChanged(IStoreItem item, int balance, int amount)
    {
        if (item.Id != _currency)
            return;
        // Two tweens would fight over Amount, so the old one ends first. If a count from 100 to
        // 150 has reached 125 when the balance becomes 200, the new one runs from 125 to 200.
        _tween?.Kill();
        _tween = this.Count(() => Amount, value => Amount = value, balance, _countSeconds);
    }

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _handle.AddObserver(_storeManager, new StoreManagerObserver { OnItemBalanceChanged = OnItemBalanceChanged });
        Amount = _storeManager.GetBalance(_currency);
    }

    protected override void OnDestroy() => _handle.Dispose();
}
