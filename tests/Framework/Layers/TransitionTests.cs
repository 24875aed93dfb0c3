/*
 * Drives TransitionLayer on a test host whose clock moves only as frames are stepped. The
 * constructor registers and loads the scene "play", and each test then starts a fade, steps frames
 * and reads the overlay's alpha and activity. A fade covers the screen, runs the given load behind
 * the cover, waits until the host's Preparation lets it go on, and uncovers again. The fade's task
 * carries the outcome of the load to the caller.
 */
namespace Tests;

public class TransitionTests
{
    private readonly TestHost _host = new();
    private readonly SceneManager _scenes = new();

    public TransitionTests()
    {
        _host.Host.Scenes.Register("play", () => new Canvas { Children = { new Button("go") { Size = new(100) } } });
        _host.Host.Scenes.LoadNow("play");
    }

    /// <summary>
    /// Inactive objects are included because the tests also read the overlay after a finished fade
    /// has switched it off.
    /// </summary>
    private Image Overlay => TransitionLayer.GetInstance().Object.FindInChildren<Image>(includeInactive: true)!;

    [Fact]
    public void ASceneChangesBehindTheOpaqueOverlayWhichSwallowsClicksThroughout()
    {
        var old = _host.Expect<Button>();
        var fade = TransitionLayer.Fade(0.3f, () =>
        {
            Assert.Equal(1, Overlay.Alpha);
            return _scenes.LoadScene<Button>("play");
        });

        while (!fade.IsCompleted)
        {
            Assert.False(_host.CanClick("go"));
            _host.Frame();
        }

        // Covering and uncovering take 0.3 s each, which makes 0.6 s; the rest of the range leaves
        // room for whole frames.
        Assert.InRange(_host.Host.Time.Now, 0.6, 0.7);
        Assert.Equal((true, true), (old.IsDestroyed, _host.Await(fade).IsAwake));
        Assert.True(_host.CanClick("go"));
    }

    [Fact]
    public void TheNewSceneStaysCoveredUntilTheWindowHasDrawnAFrameOfItWithNothingLacking()
    {
        var (preparation, old) = (_host.Host.Preparation, _host.Expect<Button>());
        preparation.IsAhead = true;
        var covered = new List<(float Alpha, bool IsOldSceneGone)>();
        preparation.Covered += () => covered.Add((Overlay.Alpha, old.IsDestroyed));
        var fade = TransitionLayer.Fade(0.3f, () => _scenes.LoadScene<Button>("play"));

        // The window has all it needs until the new scene comes, and then lacks something for a second.
        for (var frame = 0; frame < 80; frame++)
        {
            _host.Frame();
            // Reports true while the old scene lives and false once it is destroyed, so the loop
            // ends with the load done and the cover still opaque.
            preparation.Drawn(lackedNothing: !old.IsDestroyed);
        }

        Assert.Equal((1, false, 0), (Overlay.Alpha, fade.IsCompleted, covered.Count));
        preparation.Drawn(lackedNothing: true);
        _host.Wait(0.4f);
        Assert.Equal((true, false), (fade.IsCompleted, Overlay.IsActive));

        // The window's own pause goes where nobody sees it: once, with the new scene ready behind the whole cover.
        Assert.Equal([(1f, true)], covered);
    }

    [Fact]
    public void AFailedLoadReachesTheCallerAfterTheScreenHasComeBack()
    {
        // The scene holds a Button and no Label, so asking for a Label makes the load fail.
        var fade = TransitionLayer.Fade(0.3f, () => _scenes.LoadScene<Label>("play"));

        Assert.Throws<ArgumentNullException>("sceneName", () => _host.Await(fade));
        Assert.False(Overlay.IsActive);
    }

    [Fact]
    public void ASupersededFadeCompletesAtOnce()
    {
        var fadeIn = TransitionLayer.FadeIn(1);
        _host.Wait(0.2f);

        var fadeOut = TransitionLayer.FadeOut(0.1f);

        // No frame runs between the two calls, so FadeOut itself has to complete the older task.
        Assert.True(fadeIn.IsCompleted);
        _host.Await(fadeOut);
        // Outlasts the 0.8 s the first fade had left, so a fade still at work would show in the
        // alpha.
        _host.Wait(1);
        Assert.Equal((0, false), (Overlay.Alpha, Overlay.IsActive));
    }
}
