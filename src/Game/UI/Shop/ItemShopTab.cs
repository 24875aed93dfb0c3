namespace App;

/// <summary>The header of one of the shop's tabs.</summary>
public sealed class ItemShopTab : Button
{
    private static readonly Color NormalColor = new(0, 1, 1);

    private readonly Plate _highlightBackground;
    private readonly Label _text;

    public ItemShopTab(ShopDialog.TabType type) : base($"tab-{type.ToString().ToLowerInvariant()}")
    {
        var (title, icon) = type switch
        {
            ShopDialog.TabType.Gem => ("GEM PACK", "gem"),
            ShopDialog.TabType.Gold => ("COIN PACK", "coin"),
            ShopDialog.TabType.Booster => ("BOOSTER PACK", "potion"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        TabType = type;
        Size = new Vector2(316, 64);
        Clicked += OnPressed;
        Children.Add(new Plate(PlateKind.Tab, Size.X, Size.Y));
        _highlightBackground = AddChild(new Plate(PlateKind.SelectedTab, Size.X, Size.Y));
        Children.Add(new Icon(icon, 46) { Position = new Vector2(-118, 2) });
        _text = AddChild(new Label(title, TextStyles.Outlined(26)) { Size = new(230, 44), Position = new(24, 2) });
        IsSelected = false;
    }

    public ShopDialog.TabType TabType { get; }

    public bool IsSelected
    {
        get => _highlightBackground.IsActive;
        set
        {
            _highlightBackground.IsActive = value;
            _text.Color = value ? Color.White : NormalColor;
        }
    }

    public Action? PressedCallback { get; set; }

    public void OnPressed()
    {
        ServiceLocator.Instance.Resolve<IAudioManager>().PlaySound(Audio.Click);
        PressedCallback?.Invoke();
    }
}
