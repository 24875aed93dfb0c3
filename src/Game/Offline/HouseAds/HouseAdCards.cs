/*
 * Builds the small house ads and the pieces they have in common with the full-screen one. Banner
 * and Rect only lay out their content, with positions counted from the card's centre; Card then
 * sets it on the ad's landscape and adds frame and tag. Sizes are canvas units, so a 320 x 50
 * banner arrives here as 480 x 75.
 */
namespace App;

/// <summary>The house ads as banner and rectangle, and the pieces that all formats share.</summary>
internal static class HouseAdCards
{
    private const float Border = 5;

    public static Widget Banner(HouseAd ad, Vector2 size)
    {
        // The text box is centred at x = 12, so it starts 97 from the left edge, past the icon,
        // and ends 73 before the right one, where the tag sits.
        var textWidth = size.X - 170;
        return Card("banner-ad", ad, size,
        [
            new Sunburst(200, Palette.Gold) { Position = new Vector2(50 - size.X / 2, 0) },
            new Icon(ad.Icon, 60) { Position = new Vector2(50 - size.X / 2, 0), Components = { new Pulse(1.1f) } },
            new Label(ad.Headline, TextStyles.Outlined(26) with { Color = Palette.Gold, Align = TextAlign.Left })
            {
                Size = new Vector2(textWidth, 36),
                Position = new Vector2(12, 14),
            },
            new Label(ad.Slogan, TextStyles.Outlined(20) with { Align = TextAlign.Left })
            {
                Size = new Vector2(textWidth, 28),
                Position = new Vector2(12, -16),
            },
        ]);
    }

    /// <summary>
    /// Only the text widths follow the size; the heights suit a card 375 high, whose lower edge
    /// lies at -187.5.
    /// </summary>
    public static Widget Rect(HouseAd ad, Vector2 size) => Card("rect-ad", ad, size,
    [
        new Sunburst(460, Palette.Gold.WithAlpha(0.7f)) { Position = new Vector2(0, 50) },
        new Sparkles(340, 220) { Position = new Vector2(0, 50) },
        new Icon(ad.Icon, 180) { Position = new Vector2(0, 50), Components = { new Bob() } },
        new Label(ad.Headline, TextStyles.Outlined(36) with { Color = Palette.Gold })
        {
            Size = new Vector2(size.X - 40, 50),
            Position = new Vector2(0, -88),
        },
        new Label(ad.Slogan, TextStyles.Outlined(24))
        {
            Size = new Vector2(size.X - 40, 36),
            Position = new Vector2(0, -134),
        },
    ]);

    /// <summary>The label that says that this is an ad.</summary>
    public static Plate Tag(float height, float margin, Anchor? corner = null)
    {
        var anchor = corner ?? Anchor.TopLeft;
        // 1 - 2 * Min is 1 at a low edge and -1 at a high one, so the margin points inwards from
        // any corner.
        return new Plate(PlateKind.GoldPill, height * 1.8f, height)
        {
            Anchor = anchor,
            Position = (Vector2.One - 2 * anchor.Min) * margin,
            BorderScale = height / 44,
            Children = { new Label("AD", new TextStyle(MathF.Max(18, height * 0.55f)) { Color = Palette.Gold }) },
        };
    }

    /// <summary>The ad's landscape, large enough to cover an area.</summary>
    private static Backdrop Landscape(HouseAd ad, Vector2 area)
    {
        // The larger ratio covers both sides: with 0.4 and 0.1 the backdrop is scaled by 0.4, and
        // Card clips the height that sticks out.
        var fit = area / Canvas.Area.Size;
        return new Backdrop(ad.Theme) { Anchor = Anchor.Center, Size = Canvas.Area.Size * MathF.Max(fit.X, fit.Y) };
    }

    /// <summary>
    /// Later children lie over earlier ones, so the outline shows as a rim of 5 around the clipped
    /// content and the tag stays on top.
    /// </summary>
    private static Widget Card(string name, HouseAd ad, Vector2 size, SceneObject[] content) => new(name)
    {
        Size = size,
        BlocksPointer = true,
        Children =
        {
            Image.Solid(Palette.Outline),
            new Widget
            {
                Size = size - new Vector2(2 * Border),
                ClipsChildren = true,
                Children = { Landscape(ad, size), content },
            },
            new Plate(PlateKind.Highlight, size.X + Border, size.Y + Border) { BorderScale = 0.6f },
            Tag(30, 12, Anchor.TopRight),
        },
    };
}
