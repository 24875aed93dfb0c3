/*
 * Joins a skin service to a fixed grid of eight cards. The constructor makes the cards empty;
 * Awake fills them in the order of the service's list and marks the rest as coming soon. Presses
 * come back through the callbacks set in Fill, which buy through the inventory or change the
 * service's current skin, and then update the card.
 */
namespace App;

/// <summary>A grid of skins of one kind. It fills its cards once, when it is first shown.</summary>
public abstract class SkinLayer<TSkin> : Widget where TSkin : struct, Enum
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const float Gap = 10;

    private readonly Canvas _canvas;
    private readonly SkinItem[] _items;

    /// <param name="canvas">Where the message about an ad that did not complete opens.</param>
    /// <param name="newItem">Makes one card.</param>
    protected SkinLayer(Canvas canvas, Func<SkinItem> newItem)
    {
        _canvas = canvas;
        _items = [.. Enumerable.Range(0, Columns * Rows).Select(_ => newItem())];
        AddChild(new CardGrid(_items, Columns, new(Gap)) { Position = new(0, 6) });
    }

    /// <summary>The card that is shown as equipped.</summary>
    public SkinItem? SelectedSkin
    {
        get;
        set
        {
            // The old card is cleared before the new one is set, so choosing the same card again
            // leaves it equipped.
            field?.IsEquipped = false;
            field = value;
            value?.IsEquipped = true;
        }
    }

    protected abstract ISkinManager<TSkin> Skins { get; }

    protected override void Awake()
    {
        var skins = Skins.AllSkins;
        foreach (var (index, item) in _items.Index())
        {
            if (index < skins.Count)
                Fill(item, index, skins[index]);
            else
                item.IsComingSoon = true;
        }

        // The current skin's place in the list picks the card, so it has to be in the list and
        // among the first eight.
        SelectedSkin = _items[skins.IndexOf(Skins.CurrentSkin)];
    }

    /// <summary>
    /// With |= a failed purchase leaves an owned skin owned. Buying does not equip: the card only
    /// changes to EQUIP.
    /// </summary>
    private static void Buy(SkinItem item, ISkinInfo info) =>
        item.IsOwned |= ServiceLocator.Instance.Resolve<IInventoryManager>().Purchase(info.Id).Success;

    private void Fill(SkinItem item, int index, TSkin skin)
    {
        var info = Skins.GetInfo(skin);
        item.IconIndex = index;
        item.IsFree = info.Cost == 0;
        item.IsOwned = info.IsOwned;
        item.Name = info.Name;
        item.Cost = info.Cost;
        item.PressedBuyCallback = () => Buy(item, info);
        item.PressedBtnWatchAdsCallback = () => BuyWithAd(item, info).Forget();
        item.PressBtnEquipCallback = () =>
        {
            // The service is told first, then the mark moves to this card.
            Skins.CurrentSkin = skin;
            SelectedSkin = item;
        };
    }

    private async Task BuyWithAd(SkinItem item, ISkinInfo info)
    {
        // Without a completed ad nothing is bought, and WatchRewardedAd has already shown the
        // reason.
        if (await Steps.WatchRewardedAd(_canvas))
            Buy(item, info);
    }
}

/// <summary>The hero's outfits.</summary>
public sealed class SkinHeroLayer(Canvas canvas) : SkinLayer<CharacterSkin>(canvas, () => new SkinHeroItem())
{
    protected override ISkinManager<CharacterSkin> Skins => ServiceLocator.Instance.Resolve<IHeroSkinManager>();
}

/// <summary>The bombs' looks.</summary>
public sealed class SkinBombLayer(Canvas canvas) : SkinLayer<BombSkin>(canvas, () => new SkinBombItem())
{
    protected override ISkinManager<BombSkin> Skins => ServiceLocator.Instance.Resolve<IBombSkinManager>();
}
