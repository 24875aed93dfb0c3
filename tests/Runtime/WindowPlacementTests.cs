namespace Tests;

public class WindowPlacementTests
{
    [Theory]
    // A large display with a task bar: the canvas's size, in the middle of what the task bar leaves.
    [InlineData(0, 0, 1920, 1040, 30, 1, 1, 1, 320, 174, 1280, 720)]
    // A display of the canvas's size, with a title bar of 20 or 30 pixels, with and without borders.
    [InlineData(0, 0, 1280, 720, 20, 1, 5, 1, 22, 20, 1235, 695)]
    [InlineData(0, 0, 1280, 720, 30, 0, 0, 0, 27, 30, 1226, 690)]
    // A small laptop, its task bar at the bottom or at the left.
    [InlineData(0, 0, 1366, 728, 28, 4, 4, 4, 64, 28, 1237, 696)]
    [InlineData(48, 0, 1318, 768, 24, 0, 0, 0, 67, 36, 1280, 720)]
    // Narrower than 16:9, upright, or on a second display: as wide as the area.
    [InlineData(0, 0, 1024, 768, 0, 0, 0, 0, 0, 96, 1024, 576)]
    [InlineData(0, 0, 1024, 600, 0, 0, 0, 0, 0, 12, 1024, 576)]
    [InlineData(0, 0, 768, 1366, 0, 0, 0, 0, 0, 467, 768, 432)]
    [InlineData(1920, 0, 1280, 720, 0, 0, 0, 0, 1920, 0, 1280, 720)]
    // A tiny display, and one smaller than its own title bar, where the window keeps its title bar on the screen.
    [InlineData(0, 0, 320, 200, 30, 0, 0, 0, 9, 30, 302, 170)]
    [InlineData(0, 0, 12, 10, 30, 0, 0, 0, 0, 30, 16, 9)]
    public void The_window_takes_the_largest_16_by_9_size_up_to_the_canvas_that_fits_with_its_frame_in_the_middle(
        int areaX, int areaY, int areaWidth, int areaHeight, int top, int left, int bottom, int right,
        int x, int y, int width, int height)
    {
        var area = new ScreenRect(areaX, areaY, areaWidth, areaHeight);

        Assert.Equal(new ScreenRect(x, y, width, height), WindowPlacement.Fit(area, top, left, bottom, right));
    }

    [Fact]
    public void On_any_work_area_the_framed_window_fits_and_one_pixel_wider_would_not()
    {
        const int Top = 27;
        for (var areaWidth = 200; areaWidth <= 1400; areaWidth += 7)
        {
            for (var areaHeight = 200; areaHeight <= 800; areaHeight += 11)
            {
                var area = new ScreenRect(100, 50, areaWidth, areaHeight);
                var window = WindowPlacement.Fit(area, Top);

                Assert.InRange(window.X, area.X, area.X + area.Width - window.Width);
                Assert.InRange(window.Y - Top, area.Y, area.Y + area.Height - window.Height - Top);
                Assert.InRange(window.Height - window.Width * 9 / 16.0, -0.5, 0.5);
                var wider = window.Width + 1;
                Assert.True(
                    wider > Canvas.ReferenceWidth || wider > areaWidth || wider * 9 / 16.0 > areaHeight - Top,
                    $"{window} leaves room in {area}");
            }
        }
    }
}
