namespace Desktop;

/// <summary>
/// The largest 16:9 picture in the middle of a window, and the way between its pixels and canvas units.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Canvas.ReferenceWidth, (float)height / Canvas.ReferenceHeight);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Area.Size * scale));
        Picture = new Xna.Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        CanvasToPixels = Matrix3x2.CreateScale(size / Canvas.Area.Size * new Vector2(1, -1))
                         * Matrix3x2.CreateTranslation(new Vector2(Picture.X, Picture.Y) + size / 2);
    }

    public Xna.Rectangle Picture { get; }

    public Matrix3x2 CanvasToPixels { get; }

    public Vector2 ToCanvas(int x, int y)
    {
        Matrix3x2.Invert(CanvasToPixels, out var inverse);
        return Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inverse);
    }
}
