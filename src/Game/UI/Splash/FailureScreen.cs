namespace App;

/// <summary>What the player sees when the game cannot start: the file, and what is wrong with it.</summary>
public static class FailureScreen
{
    /// <param name="file">The file that is wrong, or where to read more.</param>
    /// <param name="problem">What is wrong.</param>
    public static SceneObject Template(string file, string problem) => new Canvas(NoticeLayer.CanvasOrder)
    {
        Children =
        {
            Image.Solid(Palette.Outline, blocksPointer: true),
            new Icon("notice", 110) { Position = new(0, 250) },
            new Label("The game cannot start", new TextStyle(48)) { Size = new(1100, 70), Position = new(0, 145) },
            new Label(file, new TextStyle(28) { Color = Palette.Gold, Wraps = true })
            {
                Size = new(1100, 80),
                Position = new(0, 65),
            },
            new Label(problem, new TextStyle(26) { Weight = FontWeight.Bold, Wraps = true })
            {
                Size = new(1100, 190),
                Position = new(0, -75),
            },
            new Label("Your save has not been changed.", new TextStyle(22) { Weight = FontWeight.Bold })
            {
                Size = new(1100, 40),
                Position = new(0, -200),
                Alpha = 0.7f,
            },
            new TextButton("close", () => Host.Current.Close(), "CLOSE", Tone.Red)
            {
                Position = new(0, -285),
                Shortcut = Key.Escape,
            },
        },
    };
}
