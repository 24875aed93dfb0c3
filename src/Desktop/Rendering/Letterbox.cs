namespace Desktop;

/// <summary>
/// The largest 16:9 picture in the middle of a window, and the way between its pixels and canvas units.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        var picture = WindowPlacement.Picture(width, height);
        Picture = new Xna.Rectangle(picture.X, picture.Y, picture.Width, picture.Height);
        var size = new Vector2(picture.Width, picture.Height);
        CanvasToPixels = Matrix3x2.CreateScale(size / Canvas.Area.Size * new Vector2(1, -1))
                         * Matrix3x2.CreateTranslation(new Vector2(picture.X, picture.Y) + size / 2);
    }

    public Xna.Rectangle Picture { get; }

    public Matrix3x2 CanvasToPixels { get; }

    public Vector2 ToCanvas(int x, int y)
    {
        Matrix3x2.Invert(CanvasToPixels, out var inverse);
        return Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inverse);
    }
}
