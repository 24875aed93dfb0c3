namespace App;

/// <summary>A rounded surface of any size to put things on.</summary>
public class Plate : Image
{
    public Plate(PlateKind kind, float width, float height) : base(PictureOf(kind)) =>
        Size = new Vector2(width, height);

    private static string PictureOf(PlateKind kind) => kind switch
    {
        PlateKind.Card => "ui/card",
        PlateKind.Tile => "ui/tile",
        PlateKind.Showcase => "ui/showcase",
        PlateKind.Highlight => "ui/highlight",
        PlateKind.Pill => "ui/pill",
        PlateKind.GoldPill => "ui/pill-gold",
        PlateKind.Badge => "ui/badge",
        PlateKind.Field => "ui/field",
        PlateKind.Tab => "ui/tab",
        PlateKind.SelectedTab => "ui/tab-selected",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}

/// <summary>The looks of a <see cref="Plate"/>.</summary>
public enum PlateKind
{
    /// <summary>A hollow in a panel.</summary>
    Card,

    /// <summary>A raised, outlined card, for something that can be bought or chosen.</summary>
    Tile,

    /// <summary>A purple window that sets off a prize or a character.</summary>
    Showcase,

    /// <summary>An empty gold frame, laid over what is selected.</summary>
    Highlight,

    /// <summary>The dark ground of a counter.</summary>
    Pill,
    GoldPill,

    /// <summary>A small red tag.</summary>
    Badge,

    /// <summary>The ground of a text field.</summary>
    Field,
    Tab,
    SelectedTab,
}
