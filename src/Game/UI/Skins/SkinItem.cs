/*
 * Keeps a shop card's look in step with its state. The setters for cost, free, equipped, owned and
 * coming soon pass through Show, which stores the value and calls UpdateFace; that turns on at
 * most one of the widgets in _faces. The card buys and equips nothing itself: a press goes through
 * Press to a callback that the card's owner supplies, and the owner then changes the state. Awake
 * picks a face as well, so a card that nobody has filled still settles.
 */
namespace App;

/// <summary>One skin's card, with one of five faces: coming soon, equipped, owned, free for an ad, or priced.</summary>
public abstract class SkinItem : Plate
{
    private const float Width = 262;
    private const float Height = 266;
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 56;

    private static readonly Vector2 Stage = new(0, 32);
    private static readonly Vector2 Foot = new(0, -92);

    private readonly Image _bgFree = new("ui/shop/card-teal") { Size = new(Width - 24, 178), Position = Stage };
    private readonly Image _bgCost = new("ui/shop/card-purple") { Size = new(Width - 24, 178), Position = Stage };
    private readonly Label _nameText = new("", TextStyles.Outlined(24)) { Size = new(220, 34), Position = new(0, -34) };
    /// <summary>
    /// The three buttons are made in the constructor because their handlers are instance methods,
    /// which a field initializer cannot refer to.
    /// </summary>
    private readonly TextButton _btnFree;
    private readonly TextButton _btnCost;
    private readonly TextButton _layerOwned;
    private readonly Widget[] _faces;

    private readonly Widget _layerEquipped = new()
    {
        Children =
        {
            new Plate(PlateKind.Highlight, Width + 6, Height + 6),
            new Image("ui/round-green")
            {
                Size = new(42),
                Position = Foot + new Vector2(-74, 2),
                Children = { new Icon("check", 26) },
            },
            new Label("EQUIPPED", TextStyles.Heading(24)) { Size = new(150, 36), Position = Foot + new Vector2(24, 2) },
        },
    };

    private readonly Widget _layerComingSoon = new()
    {
        Children =
        {
            new Icon("lock", 84) { Position = Stage },
            new Label("COMING SOON", TextStyles.Heading(22)) { Size = new(220, 36), Position = Foot },
        },
    };

    protected SkinItem(RigView preview) : base(PlateKind.Tile, Width, Height)
    {
        Preview = preview;
        _btnFree = new TextButton("free", OnBtnWatchAdsPressed, "FREE", Tone.Orange, ButtonWidth, ButtonHeight, "ad");
        _btnCost = new TextButton("buy", OnBtnBuyPressed, "0", Tone.Blue, ButtonWidth, ButtonHeight, "coin");
        _layerOwned = new TextButton("equip", OnBtnEquipCallback, "EQUIP", Tone.Green, ButtonWidth, ButtonHeight);
        // They can share one spot because UpdateFace shows no two of them together.
        _btnFree.Position = _btnCost.Position = _layerOwned.Position = Foot;
        // UpdateFace switches only what is listed here, so a new face left out of the list would
        // stay visible beside the chosen one.
        _faces = [_btnFree, _btnCost, _layerOwned, _layerEquipped, _layerComingSoon];
        var glow = new Image("ui/glow") { Size = new(170), Position = Stage, Alpha = 0.6f };
        Children.Add([_bgCost, _bgFree, glow, preview, _nameText, .. _faces]);
    }

    /// <summary>The skin's place in its service's list.</summary>
    public abstract int IconIndex { get; set; }

    /// <summary>The skin's name. Its buttons are named after it, as in <c>buy-artemis</c>.</summary>
    public new string Name
    {
        get => _nameText.Text;
        set
        {
            // The label itself stores the name. The key is lowercased without regard to the
            // player's culture, so button names are the same on all machines.
            _nameText.Text = value;
            var key = value.ToLowerInvariant();
            (_btnFree.Name, _btnCost.Name, _layerOwned.Name) = ($"free-{key}", $"buy-{key}", $"equip-{key}");
        }
    }

    public int Cost { get; set => Show(ref field, value); }

    public bool IsFree { get; set => Show(ref field, value); }

    public bool IsEquipped { get; set => Show(ref field, value); }

    public bool IsOwned { get; set => Show(ref field, value); }

    public bool IsComingSoon { get; set => Show(ref field, value); }

    public Action? PressedBuyCallback { get; set; }

    public Action? PressedBtnWatchAdsCallback { get; set; }

    public Action? PressBtnEquipCallback { get; set; }

    protected RigView Preview { get; }

    public void OnBtnBuyPressed() => Press(PressedBuyCallback);

    public void OnBtnWatchAdsPressed() => Press(PressedBtnWatchAdsCallback);

    public void OnBtnEquipCallback() => Press(PressBtnEquipCallback);

    /// <summary>
    /// The background follows IsFree alone: a free skin keeps the teal card after it is owned or
    /// equipped.
    /// </summary>
    public void UpdateBgFreeCost() => (_bgFree.IsActive, _bgCost.IsActive) = (IsFree, !IsFree);

    protected override void Awake() => UpdateFace();

    protected virtual void Press(Action? action) => action?.Invoke();

    /// <summary>
    /// The first match wins, so the order matters. A skin that costs 300 shows the price, then
    /// EQUIP once it is owned, then EQUIPPED, though its cost is still 300. With a cost of 0 and no
    /// flag set, no face matches and all are hidden.
    /// </summary>
    protected virtual void UpdateFace()
    {
        Widget? face = IsComingSoon ? _layerComingSoon
            : IsEquipped ? _layerEquipped
            : IsOwned ? _layerOwned
            : IsFree ? _btnFree
            : Cost > 0 ? _btnCost
            : null;
        foreach (var part in _faces)
            part.IsActive = part == face;
        _btnCost.Label.Text = $"{Cost}";
        UpdateBgFreeCost();
    }

    /// <summary>
    /// Runs UpdateFace even when the value is unchanged. While a card is being filled, an override
    /// therefore sees states that are only partly set.
    /// </summary>
    private void Show<T>(ref T state, T value)
    {
        state = value;
        UpdateFace();
    }
}
