namespace App;

/// <summary>The start-up screen.</summary>
public sealed class SplashScene : Component
{
    public const string SceneName = "SplashScene";

    public static SceneObject Create() => new Canvas
    {
        Components = { new SplashScene() },
        Children =
        {
            new Image("backgrounds/forest"),
            new Label("CINDER MAZE", new TextStyle(110) { Outline = 9, OutlineColor = Color.Hex(0x2b1b36) })
            {
                Position = new(0, 180),
            },
            new RigView("hero", "Move") { Scale = new(2), Position = new(0, -120) },
        },
    };
}
