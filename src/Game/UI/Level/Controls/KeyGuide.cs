namespace App;

/// <summary>Two signs along the bottom that point at the stick and the bomb button, and name their keys.</summary>
internal sealed class KeyGuide : Widget
{
    private const float Height = 56;
    private const float KeyStep = 35;

    public KeyGuide() : base("key-guide") => Children.Add([
        Sign(x: -226, width: 456, pointsRight: false,
        [
            Words("MOVE", -166, 90),
            Keys(-96, new("W"), new("A"), new("S"), new("D")),
            Words("or", 48, 36),
            Keys(86, KeyCap.Arrow(0), KeyCap.Arrow(90), KeyCap.Arrow(180), KeyCap.Arrow(270)),
        ]),
        Sign(x: 298, width: 328, pointsRight: true, [Words("DROP A BOMB", -48, 190), Keys(100, new KeyCap("SPACE"))]),
    ]);

    private static Plate Sign(float x, float width, bool pointsRight, SceneObject[] content)
    {
        var side = pointsRight ? 1 : -1;
        return new Plate(PlateKind.GoldPill, width, Height)
        {
            Position = new(x, -325),
            Components = { new Bob(5, 1.2f) },
            Children =
            {
                new Image("ui/hud/pointer") { Position = new(side * (width / 2 + 14), 0), Rotation = -90 * side },
                content,
            },
        };
    }

    private static Label Words(string text, float x, float width) =>
        new(text, new TextStyle(24) { Color = Palette.Gold }) { Size = new(width, 36), Position = new(x, 0) };

    private static Widget Keys(float x, params KeyCap[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].Position = new Vector2(x + i * KeyStep, 0);
        return new Widget { Children = { keys } };
    }
}
