namespace App;

public sealed partial class SplashScene
{
    private const float Ground = -170;

    // The first level's, which the bake reads from its map: reading the map here would cost the title frames that it
    // has no time for.
    private static string World => Host.Current.Assets.Atlas.FirstWorld
        ?? throw new ContentException(Atlas.FileName, "names no world for the first level");

    public static SceneObject Template() => new Canvas
    {
        Components = { new SplashScene() },
        Children =
        {
            new Backdrop(World),
            new Sunburst(1100, Color.Hex(0xffe9a0, 0.3f)) { Position = new(0, 150) },
            new Logo { Position = new(0, 160) },
            Runner("monsters/green-jelly", "MoveSide", -380, 1.05f),
            Runner("monsters/bee", "MoveSide", -235, 1.05f),
            Runner("monsters/mushroom", "MoveSide", -90, 1.1f),
            Runner("bomb", "Bomb", 85, 1),
            Runner("hero", "Move Ngang", 290, 1.45f),
            new Label("LOADING", TextStyles.Outlined(26))
            {
                Size = new(300, 40),
                Position = new(0, -305),
                Components = { new Pulse(1.08f) },
            },
        },
    };

    // Side views face left, and everybody here runs to the right.
    private static RigView Runner(string rig, string animation, float x, float scale) =>
        new(rig, animation) { Position = new(x, Ground - 48 * (1 - scale)), Scale = new(-scale, scale) };
}
