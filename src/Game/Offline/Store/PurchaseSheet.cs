/*
 * Builds a panel from one listing over a shade and turns the player's answer into one of two
 * callbacks. Both buttons hand their callback to Close instead of running it themselves, and
 * Escape takes the same path as CANCEL. The sheet knows nothing of receipts or products; whoever
 * opens it decides what buying and cancelling mean.
 */
namespace App;

/// <summary>The offline store's question whether to buy a product.</summary>
public sealed class PurchaseSheet : CoverCanvas
{
    public const string BuyName = "sheet-buy";
    public const string CancelName = "sheet-cancel";

    public PurchaseSheet(StoreListing listing, Action onBuy, Action onCancel)
    {
        var panel = new Panel("STORE", 700, 490, Tone.Blue)
        {
            Scale = new Vector2(0.8f),
            Children =
            {
                new Spotlight(220, 220)
                {
                    Position = new Vector2(-195, 66),
                    Children = { new Icon(listing.Icon, 160) { Components = { new Bob(5) } } },
                },
                Text(listing.Title, TextStyles.Heading(38), y: 146, height: 54),
                Text(listing.Detail, TextStyles.Body(26), y: 80, height: 76),
                new Plate(PlateKind.GoldPill, 200, 58)
                {
                    Position = new Vector2(120, -6),
                    Children = { new Label(listing.Price, new TextStyle(32) { Color = Palette.Gold }) },
                },
                new Plate(PlateKind.Card, 610, 52)
                {
                    Position = new Vector2(0, -82),
                    Children = { new Label("This is a pretend store: no money is charged.", TextStyles.Body(22)) },
                },
                new TextButton(CancelName, () => Close(onCancel), "CANCEL", Tone.Blue, 280)
                {
                    Position = new Vector2(-155, -162),
                    Shortcut = Key.Escape,
                },
                new TextButton(BuyName, () => Close(onBuy), "BUY", Tone.Green, 280, icon: "cart")
                {
                    Position = new Vector2(155, -162),
                },
            },
        };
        Children.Add([Image.Solid(Palette.Shade), panel]);
        // Grows the panel from the 0.8 set above to full size; OutBack swings a little past 1
        // before it settles.
        panel.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>
    /// Title and detail share a column 370 wide at x 120, to the right of the icon, so only the
    /// height and y differ between them.
    /// </summary>
    private static Label Text(string text, TextStyle style, float y, float height) =>
        new(text, style) { Size = new Vector2(370, height), Position = new Vector2(120, y) };
}
