/*
 * Builds the whole picture once in the constructor, with the hero in the middle and three boosters
 * on either side; after that only the animations move.
 */
namespace App;

/// <summary>The boosters float around the hero, each under its name.</summary>
internal sealed class BoosterScene : Widget
{
    public BoosterScene()
    {
        Children.Add(
        [
            new Sunburst(900, Palette.Gold.WithAlpha(0.6f)),
            new Sparkles(420, 360),
            new RigView("hero", "Jumping") { Scale = new Vector2(2), Position = new Vector2(0, -70) },
        ]);

        (BoosterType Type, string Caption, Vector2 Position)[] boosters =
        [
            (BoosterType.Fire, "Longer fire", new(-250, 110)),
            (BoosterType.Bomb, "More bombs", new(-450, 10)),
            (BoosterType.Skate, "More speed", new(-270, -100)),
            (BoosterType.Heart, "Extra life", new(250, 110)),
            (BoosterType.Shield, "A shield", new(450, 10)),
            (BoosterType.Clock, "More time", new(270, -100)),
        ];
        // The delays run from 0.2 to 1.2 seconds, so the boosters appear one by one in the order
        // of the array.
        foreach (var (index, (type, caption, position)) in boosters.Index())
        {
            // The enum name doubles as the skin of the pickup rig, so a renamed BoosterType needs
            // a skin of the new name. Pickup and caption share one widget and so pop in together.
            AddChild(new Widget
            {
                Position = position,
                Components = { new PopIn(0.2f + 0.2f * index) },
                Children =
                {
                    new RigView("pickup", "Float") { Skin = type.ToString(), Scale = new Vector2(1.25f) },
                    new Label(caption, TextStyles.Outlined(26))
                    {
                        Size = new Vector2(200, 36),
                        Position = new Vector2(0, -84),
                    },
                },
            });
        }
    }
}
