namespace Orvane.Runtime;

/// <summary>
/// Where the window opens: at the canvas's size, or at the largest 16:9 size below it whose window, frame and all,
/// fits in the work area of its display, in the middle of that area.
/// </summary>
public static class WindowPlacement
{
    /// <summary>The smallest 16:9 window in whole pixels, for a work area too small to hold even that.</summary>
    private const int SmallestWidth = 16;
    private const int SmallestHeight = 9;

    /// <param name="workArea">The part of the display that windows may take: without task bars and docks.</param>
    /// <param name="top">What the window's frame adds above its picture: its title bar and border.</param>
    /// <returns>The picture's place on the screen, without the frame.</returns>
    public static ScreenRect Fit(ScreenRect workArea, int top = 0, int left = 0, int bottom = 0, int right = 0)
    {
        var (roomWidth, roomHeight) = (workArea.Width - left - right, workArea.Height - top - bottom);

        // The height follows from the width, rounded like the letterbox's picture, so that no line of black shows.
        var width = Math.Min(Canvas.ReferenceWidth, roomHeight * Canvas.ReferenceWidth / Canvas.ReferenceHeight);
        width = Math.Max(SmallestWidth, Math.Min(width, roomWidth));
        var height = (int)Math.Round((double)width * Canvas.ReferenceHeight / Canvas.ReferenceWidth);
        height = Math.Max(SmallestHeight, Math.Min(height, roomHeight));

        // A window too large for the area keeps its title bar on the screen, where the player can take hold of it.
        var x = workArea.X + left + Math.Max(0, (roomWidth - width) / 2);
        var y = workArea.Y + top + Math.Max(0, (roomHeight - height) / 2);
        return new ScreenRect(x, y, width, height);
    }
}
