/*
 * Exercises SpineAnimationRenderer, which plays named slots on a Rig, and
 * MultiAnimationSkinRenderer, which builds a whole figure for the chosen skin. Both are driven
 * through a TestHost: a figure comes to life when its object is added, so what is set before and
 * after that step is tested apart. Figure builds the same one-slot rig for the single renderer and
 * for both skins of Multi.
 */
using Orvane.Internal;

namespace Tests;

public sealed class AnimationRendererTests
{
    private readonly TestHost _host = new();

    [Theory]
    [InlineData("Heart", "Heart", "Heart")]
    [InlineData("Unknown", null, "Fire")]
    [InlineData("", null, "Fire")]
    public void OnlyASkinOfTheRigSurvivesWaking(string skin, string? kept, string worn)
    {
        // The skin is set before the host wakes the figure. A name that the rig lacks, the empty
        // one included, is then reset to null, and the rig wears "Fire".
        var figure = Figure();
        var renderer = figure.Get<SpineAnimationRenderer>();
        renderer.Skin = skin;

        _host.Add(figure);

        Assert.Equal((kept, worn), (renderer.Skin, figure.Get<Rig>().Skin));
    }

    [Fact]
    public void SlotsPlayOnTheirTrackAndOnlySidewaysDirectionsMirror()
    {
        var rig = _host.Add(Figure());
        var renderer = rig.Get<SpineAnimationRenderer>();
        rig.Scale = new Vector2(2, 3);

        renderer.PlayAnimation("idle");
        Assert.True(rig.Track(1) is { IsLooping: true });
        renderer.ClearAnimation("idle");
        Assert.Null(rig.Track(1));
        Assert.Throws<InvalidOperationException>(() => renderer.PlayAnimation("Float"));

        // Left turns the X scale from 2 to -2, Up leaves it mirrored, and Right makes it 2 again.
        // The size of the scale and its Y survive throughout.
        renderer.SetDirection(MoveDirection.Left);
        renderer.SetDirection(MoveDirection.Up);
        Assert.Equal(new Vector2(-2, 3), rig.Scale);
        renderer.SetDirection(MoveDirection.Right);
        Assert.Equal(new Vector2(2, 3), rig.Scale);
    }

    [Fact]
    public void AnIntervalSetBeforeTheFigureExistsMakesItJumpOnEntityTimeAlone()
    {
        var renderer = Multi();
        _host.Add(renderer.Object);
        renderer.SetUpdateInterval(0.1f);
        renderer.SetSkin("Heart");
        renderer.PlayAnimation("idle");
        var track = _host.Find<Rig>()!.Track(1)!;
        float StepTime()
        {
            _host.Frame();
            renderer.ProcessUpdate(1 / 60f);
            return track.Time;
        }

        // Each step adds 1/60 s, so the sixth reaches the interval of 0.1 s and the track jumps
        // there at once. The host's own frames, which run in each step too, do not move it.
        Assert.Equal([0, 0, 0, 0, 0, 0.1f], Enumerable.Range(0, 6).Select(_ => StepTime()).ToList());

        // One second falls short of the new interval of 10, so the track stays where it was.
        renderer.SetUpdateInterval(10);
        renderer.ProcessUpdate(1);
        Assert.Equal(0.1f, track.Time);
    }

    [Fact]
    public void ChangingSkinSwapsTheWholeFigure()
    {
        var renderer = Multi();
        Assert.True(renderer.SetSkin("Heart"));
        // The skin is accepted already, but no figure is built until the object joins the host.
        Assert.Null(renderer.Renderer);

        _host.Add(renderer.Object);
        var first = renderer.Renderer;
        Assert.Equal((true, false), (renderer.SetSkin("Heart"), renderer.SetSkin("Unknown")));
        Assert.Same(first, renderer.Renderer);

        Assert.True(renderer.SetSkin("Skull"));
        Assert.Equal("Skull", Assert.Single(_host.All<Rig>()).Skin);

        // An empty skin is a valid request that takes the figure away; null is refused. The tuple
        // runs left to right, so the figure is already gone when null is tried.
        Assert.Equal((true, false), (renderer.SetSkin(""), renderer.SetSkin(null)));
        Assert.Empty(_host.All<Rig>());
    }

    private static Rig Figure()
    {
        var rig = new Rig("pickup");
        var slot = new ScriptableSpineAnimationConfigImpl("idle", isLoop: true, track: 1);
        rig.Add(new SpineAnimationRenderer(rig, new SpineAnimationRenderer.Config(slot, "Float")));
        return rig;
    }

    private static MultiAnimationSkinRenderer Multi() => new SceneObject().Add(new MultiAnimationSkinRenderer(
        new ScriptableSpineAnimationSkinConfigImpl("Heart", Figure, "Heart"),
        new ScriptableSpineAnimationSkinConfigImpl("Skull", Figure, "Skull")));
}
