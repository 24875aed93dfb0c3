/*
 * Lays the bomb skins out in rows of four and gives each a turn in one looping timeline.
 */
namespace App;

/// <summary>The bombs go off one after another, each with its own fire.</summary>
internal sealed class BombScene : Widget
{
    private const int Columns = 4;
    private const float Zoom = 1.4f;

    public BombScene()
    {
        AddChild(new Sunburst(1000, Palette.Blue.WithAlpha(0.5f)));
        var turns = this.Sequence();
        foreach (var skin in Enum.GetValues<BombSkin>())
        {
            // The enum value is the place in the grid, so the values should run on from 0: skin 5
            // lands in row 1, column 1, at (-120, -110).
            var (row, column) = Math.DivRem((int)skin, Columns);
            var position = new Vector2((column - 1.5f) * 240, 90 - row * 200);
            var bomb = AddChild(new RigView("bomb", "Bomb")
            {
                Skin = skin.RigSkin(),
                Position = position,
                Scale = new Vector2(Zoom),
                Components = { new PopIn(0.04f * (int)skin) },
            });
            var blast = AddChild(new Blast(skin, 190) { Position = position });
            turns.Wait(0.55f).Call(() =>
            {
                blast.SetOff();
                bomb.Scale = Vector2.Zero;
                // A sequence of its own brings the bomb back within 0.8 seconds, while the shared
                // timeline moves on to the next bomb after 0.55.
                bomb.Sequence().Wait(0.5f).Then(bomb.ScaleTo(Zoom, 0.3f, Ease.OutBack));
            });
        }

        turns.Looping();
    }
}
