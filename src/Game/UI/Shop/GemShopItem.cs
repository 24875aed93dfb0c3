namespace App;

/// <summary>A card of the gem tab: a pack for money, some gems for an ad, or the end of ads.</summary>
public sealed class GemShopItem : PackCard
{
    private readonly TextButton _costLayer;
    private readonly TextButton _freeLayer;
    private readonly TextButton _noAdsButton;
    private readonly Widget _noAdsLayer = new()
    {
        Children =
        {
            new Icon("no-ads", 120) { Position = new(-54, 40) },
            new Label("NO\nADS", TextStyles.Outlined(38)) { Size = new(110, 110), Position = new(68, 40) },
        },
    };

    public GemShopItem(string button, Vector2 size) : base("blue", size, "gems")
    {
        _costLayer = AddButton(button, OnPressed, ButtonWidth);
        _freeLayer = AddAdButton(button, OnPressed, ButtonWidth);

        // Its own price button, so that the end of ads does not pass for one more pack.
        _noAdsButton = AddButton(button, OnPressed, ButtonWidth);
        _noAdsButton.Tone = Tone.Purple;
        _noAdsButton.Parent = _noAdsLayer;
        Children.Add(_noAdsLayer);
        ShowFace(isFree: false, isNoAds: false);
    }

    public bool IsFree
    {
        get => _freeLayer.IsActive;
        set => ShowFace(value, isNoAds: false);
    }

    public bool IsNoAds
    {
        get => _noAdsLayer.IsActive;
        set => ShowFace(isFree: false, value);
    }

    public string ItemName
    {
        get => Name;
        set => Name = value;
    }

    /// <summary>The price in the store's own words.</summary>
    public string Cost
    {
        get => _costLayer.Label.Text;
        set => _costLayer.Label.Text = _noAdsButton.Label.Text = value;
    }

    public void OnPressed()
    {
        Steps.PlayClick();
        PressedCallback?.Invoke();
    }

    private void ShowFace(bool isFree, bool isNoAds)
    {
        (_freeLayer.IsActive, _costLayer.IsActive) = (isFree, !isFree && !isNoAds);
        (_noAdsLayer.IsActive, Picture.IsActive) = (isNoAds, !isNoAds);
        Paint(isFree ? "orange" : isNoAds ? "red" : "blue");
    }
}
