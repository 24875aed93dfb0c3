using System.Numerics;
using Desktop;

namespace Tests;

public class LetterboxTests
{
    [Theory]
    // 16:9, and 16:9 only to the nearest pixel, as a laptop's screen and windows that open on small work areas are.
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1366, 768, 0, 0, 1366, 768)]
    [InlineData(552, 311, 0, 0, 552, 311)]
    // Wider: as tall as the window, and as wide as that height to the nearest pixel, in the middle.
    [InlineData(1000, 500, 55, 0, 889, 500)]
    [InlineData(1279, 600, 106, 0, 1067, 600)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    // Narrower, or upright: as wide as the window.
    [InlineData(1006, 900, 0, 167, 1006, 566)]
    [InlineData(1000, 1000, 0, 218, 1000, 563)]
    [InlineData(800, 480, 0, 15, 800, 450)]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    // A minimised window still has a pixel of picture, which the canvas's units can be measured against.
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_fills_one_side_of_the_window_and_lies_in_the_middle_of_the_other(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var letterbox = new Letterbox(windowWidth, windowHeight);

        var picture = letterbox.Picture;
        Assert.Equal((x, y, width, height), (picture.X, picture.Y, picture.Width, picture.Height));
        AssertCanvasCovers(letterbox, x, y, width, height);
    }

    [Fact]
    public void A_window_fitted_to_any_work_area_shows_its_picture_to_its_last_pixel()
    {
        var misfits = new List<string>();
        foreach (var (top, left, bottom, right) in new[] { (0, 0, 0, 0), (20, 1, 5, 1), (27, 0, 0, 0) })
        {
            for (var areaWidth = 100; areaWidth <= 2000; areaWidth += 19)
            {
                for (var areaHeight = 1; areaHeight <= 1200; areaHeight++)
                {
                    var window = WindowPlacement.Fit(new ScreenRect(0, 0, areaWidth, areaHeight), top, left, bottom,
                        right);
                    var picture = new Letterbox(window.Width, window.Height).Picture;
                    if ((picture.X, picture.Y, picture.Width, picture.Height) != (0, 0, window.Width, window.Height))
                        misfits.Add($"{picture} in {window.Width} x {window.Height}");
                }
            }
        }

        Assert.Empty(misfits);
        foreach (var (width, height) in new[] { (1235, 695), (552, 311), (16, 9) })
            AssertCanvasCovers(new Letterbox(width, height), 0, 0, width, height);
    }

    // What is drawn on the canvas reaches the picture's edges, and not a pixel past them. The canvas's y grows upwards.
    private static void AssertCanvasCovers(Letterbox letterbox, int x, int y, int width, int height)
    {
        var area = Canvas.Area;
        var topLeft = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), letterbox.CanvasToPixels);
        var bottomRight = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), letterbox.CanvasToPixels);
        Assert.True(
            Vector2.Distance(new Vector2(x, y), topLeft) < 0.001f
            && Vector2.Distance(new Vector2(x + width, y + height), bottomRight) < 0.001f,
            $"the canvas covers {topLeft} to {bottomRight}, not {x}, {y} to {x + width}, {y + height}");
    }
}
