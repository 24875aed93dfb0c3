namespace App;

/// <summary>What the player sees when the game cannot start: the file, and what is wrong with it.</summary>
public static class FailureScreen
{
    public static SceneObject Template(ContentException failure) => new Canvas(NoticeLayer.CanvasOrder)
    {
        Children =
        {
            Image.Solid(Palette.Outline, blocksPointer: true),
            new Icon("notice", 110) { Position = new(0, 240) },
            new Label("The game cannot start", new TextStyle(48)) { Size = new(1100, 70), Position = new(0, 130) },
            new Label(failure.File, new TextStyle(28) { Color = Palette.Gold, Wraps = true })
            {
                Size = new(1100, 80),
                Position = new(0, 45),
            },
            new Label(failure.Problem, new TextStyle(26) { Weight = FontWeight.Bold, Wraps = true })
            {
                Size = new(1100, 220),
                Position = new(0, -110),
            },
            new Label("Your save has not been changed.", new TextStyle(22) { Weight = FontWeight.Bold })
            {
                Size = new(1100, 40),
                Position = new(0, -280),
                Alpha = 0.7f,
            },
        },
    };
}
