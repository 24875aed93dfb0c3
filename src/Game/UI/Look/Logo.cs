namespace App;

/// <summary>The game's title on a blast, about 720 by 340 units.</summary>
public sealed class Logo : Widget
{
    public Logo()
    {
        Rotation = 3;
        Children.Add([
            new Image("ui/menu/blast") { Components = { new Pulse(1.03f, 1.6f) } },
            .. Word("CINDER", 128, Palette.Gold, new Vector2(0, 48)),
            .. Word("MAZE", 104, Color.White, new Vector2(-44, -62)),
            new RigView("bomb", "Bomb") { Position = new(182, -70), Rotation = -14, Scale = new(1.05f) },
        ]);
    }

    // Each word is set twice, the lower copy giving the letters their thickness.
    private static IEnumerable<Label> Word(string text, float size, Color color, Vector2 position)
    {
        var style = TextStyles.Outlined(size) with { Outline = 9 };
        var box = new Vector2(640, size * 1.2f);
        var below = position - new Vector2(0, 11);
        yield return new Label(text, style with { Color = Color.Hex(0xb3362f) }) { Size = box, Position = below };
        yield return new Label(text, style with { Color = color }) { Size = box, Position = position };
    }
}
