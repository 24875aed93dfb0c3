/*
 * Puts a boss and two guards together from rig names: the theme must name a rig under bosses/, the
 * guards rigs under monsters/.
 */
namespace App;

/// <summary>A boss makes its entrance between two of its monsters.</summary>
internal sealed class BossScene : Widget
{
    public BossScene(string theme, string leftGuard, string rightGuard)
    {
        var boss = new RigView($"bosses/{theme}") { Position = new Vector2(0, -30), Scale = new Vector2(1.1f) };
        // The entrance plays once, and its end starts the looping walk.
        boss.Rig.Play("Spawn", loop: false, () => boss.Rig.Play("Move", loop: true));
        // The boss comes last and so stands in front of its guards, who pop in after 0.5 and 0.7
        // seconds.
        Children.Add(
        [
            new Sunburst(900, Palette.Gold.WithAlpha(0.55f)),
            new Sparkles(760, 380),
            Guard(leftGuard, -380, 0.5f),
            Guard(rightGuard, 380, 0.7f),
            boss,
        ]);
    }

    private static RigView Guard(string name, float x, float delay) => new($"monsters/{name}", "MoveDown")
    {
        Position = new Vector2(x, -110),
        Scale = new Vector2(1.5f),
        Components = { new PopIn(delay) },
    };
}
