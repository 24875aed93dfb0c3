namespace App;

/// <summary>The colours that all screens share.</summary>
public static class Palette
{
    /// <summary>The outline of every picture and of light text.</summary>
    public static Color Outline => Color.Hex(0x2b1b36);

    /// <summary>Text on a panel.</summary>
    public static Color Ink => Color.Hex(0x7a3f20);

    /// <summary>Small print on a panel.</summary>
    public static Color FaintInk => Color.Hex(0x96693f);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Shade => Color.Hex(0x150c1d, 0.74f);

    public static Color Gold => Color.Hex(0xffd84d);

    public static Color Green => Color.Hex(0x8fe052);

    public static Color Blue => Color.Hex(0x6fc8ff);

    public static Color Red => Color.Hex(0xff6b5e);

    public static Color Pink => Color.Hex(0xff8fdc);
}
