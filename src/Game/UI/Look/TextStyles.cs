namespace App;

/// <summary>The ways in which screens set text. No size should be under 18.</summary>
public static class TextStyles
{
    /// <summary>White with a dark outline, legible on anything: titles, buttons and amounts.</summary>
    public static TextStyle Outlined(float size) =>
        new(size) { Outline = MathF.Max(2, MathF.Round(size * 0.11f)), OutlineColor = Palette.Outline };

    /// <summary>Heavy brown letters on a panel or a card.</summary>
    public static TextStyle Heading(float size) => new(size) { Color = Palette.Ink };

    /// <summary>Running text on a panel or a card, broken into lines.</summary>
    public static TextStyle Body(float size = 24) =>
        new(size) { Color = Palette.Ink, Weight = FontWeight.Bold, Wraps = true };
}
