/*
 * Checks two components that adapt to the screen: one fits a panel's anchors to the safe area, the
 * other sizes a camera to a number of world units. The first is driven by changing the host's
 * screen and running frames, the second is checked once its object has been added.
 */
namespace Tests;

public class ScreenFittingTests
{
    private readonly TestHost _host = new();

    [Theory]
    [InlineData(false, true, 0.1f, 0.1f, 1, 0.9f)]
    [InlineData(true, true, 0.1f, 0.1f, 0.9f, 0.9f)]
    [InlineData(false, false, 0.1f, 0, 1, 1)]
    public void ThePanelIsFittedAgainWhenTheScreenChanges(
        bool mirror, bool conformY, float left, float bottom, float right, float top)
    {
        var layer = new SafeAreaLayer { MirrorEnabled = mirror, ConformY = conformY, LogEnabled = true };
        var panel = _host.Show(new Widget("hud") { Components = { layer } });
        var screen = _host.Host.Screen;

        (screen.Width, screen.Height, screen.SafeArea) = (2000, 1000, new Rect(200, 100, 1800, 800));
        _host.Frames(2);
        (screen.Width, screen.Height) = (0, 0);
        _host.Frame();

        Assert.Equal(new Anchor(new(left, bottom), new(right, top)), panel.Anchor);
        Assert.Equal(3, _host.Console.Lines.Count);
        Assert.Equal(
            "New safe area applied to hud: x=0, y=0, w=1280, h=720 on full extents w=1280, h=720",
            _host.Console.Lines[0]);
    }

    [Fact]
    public void ASafeAreaWithoutAWidgetRemovesItsObject()
    {
        // A plain SceneObject has no anchors to fit, so the component destroys it and logs one
        // error with its name.
        Assert.True(_host.Add(new SceneObject("stray") { Components = { new SafeAreaLayer() } }).IsDestroyed);
        Assert.Contains("stray", Assert.Single(_host.Console.Errors));
    }

    [Theory]
    [InlineData(ViewportHandler.Constraint.Portrait, 5, 10)]
    [InlineData(ViewportHandler.Constraint.Landscape, 10, 20)]
    public void TheViewportFillsOneDimensionWithItsUnits(ViewportHandler.Constraint fit, float width, float height)
    {
        // An aspect of 0.5 makes the view half as wide as it is high. Portrait sets the height to
        // 10 units and landscape the width, which gives 5 by 10 and 10 by 20.
        var (camera, viewport) = (new Camera { Aspect = 0.5f }, new ViewportHandler { UnitsSize = 10, Fit = fit });

        _host.Add(new SceneObject { Position = new(1, 2), Components = { camera, viewport } });

        // The orthographic size is half the height. The corner is counted from the object's
        // position with y upwards: for portrait (1 - 2.5, 2 + 5).
        Assert.Equal(height / 2, camera.OrthographicSize);
        Assert.Equal(new Vector2(1 - width / 2, 2 + height / 2), viewport.TopLeft);
    }
}
