/*
 * Turns a typed level number into a zero-based index and opens that level, without consulting the
 * player's progress.
 */
using System.Globalization;

namespace App;

/// <summary>A tester's panel that jumps to any level by its number. Only Debug builds put it on the map.</summary>
public sealed class TestLayer : Widget
{
    private readonly TextField _inputField;

    public TestLayer()
    {
        _inputField = AddChild(new TextField("jump-level", TextStyles.Heading(24))
        {
            Size = new(120, 56),
            Position = new(-56, 0),
            Placeholder = "Level",
            MaxLength = 12,
            Children = { new Plate(PlateKind.Field, 120, 56) },
        });
        AddChild(new TextButton("jump", OnSelectLevel, "GO", Tone.Purple, 96, 56) { Position = new(60, 0) });
    }

    public static void GoToLevelScene(int level) =>
        ServiceLocator.Instance.Resolve<ISceneManager>().OpenLevel(level).Forget();

    public void OnSelectLevel()
    {
        // Text that is no whole number, or overflows an int, does nothing, as does a number above
        // the level count.
        if (int.TryParse(_inputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            && number <= LevelCatalog.LevelCount)
        {
            // Players count from 1: 5 opens index 4, while 0 and negatives open index 0.
            GoToLevelScene(Math.Max(number, 1) - 1);
        }
    }
}
