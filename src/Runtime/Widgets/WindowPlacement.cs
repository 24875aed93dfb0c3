namespace Orvane.Runtime;

/// <summary>
/// Where the window opens: at the canvas's size, or at the largest 16:9 size below it whose window, frame and all,
/// fits in the work area of its display, in the middle of that area. And where in a window of any size its 16:9
/// picture lies, so that a window opened here shows its picture to the last pixel.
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

        // The height follows from the width, rounded like the picture's, so that no line of black shows.
        var width = Math.Min(Canvas.ReferenceWidth, roomHeight * Canvas.ReferenceWidth / Canvas.ReferenceHeight);
        width = Math.Max(SmallestWidth, Math.Min(width, roomWidth));
        var height = Math.Max(SmallestHeight, Math.Min(HeightFor(width), roomHeight));

        // A window too large for the area keeps its title bar on the screen, where the player can take hold of it.
        var x = workArea.X + left + Math.Max(0, (roomWidth - width) / 2);
        var y = workArea.Y + top + Math.Max(0, (roomHeight - height) / 2);
        return new ScreenRect(x, y, width, height);
    }

    /// <summary>
    /// The largest 16:9 picture in whole pixels in a window of this size, in the middle of it, in the window's pixels:
    /// as wide as the window, or as tall, and at least one pixel either way.
    /// </summary>
    public static ScreenRect Picture(int width, int height)
    {
        // A window whose height follows from its width, as every one that opens here does, is filled by its picture.
        var (pictureWidth, pictureHeight) = HeightFor(width) <= height
            ? (width, HeightFor(width))
            : (WidthFor(height), height);
        (pictureWidth, pictureHeight) = (Math.Max(1, pictureWidth), Math.Max(1, pictureHeight));
        return new ScreenRect((width - pictureWidth) / 2, (height - pictureHeight) / 2, pictureWidth, pictureHeight);
    }

    // Both round to the nearest pixel, halves up.
    private static int HeightFor(int width) =>
        (width * Canvas.ReferenceHeight + Canvas.ReferenceWidth / 2) / Canvas.ReferenceWidth;

    private static int WidthFor(int height) =>
        (height * Canvas.ReferenceWidth + Canvas.ReferenceHeight / 2) / Canvas.ReferenceHeight;
}
