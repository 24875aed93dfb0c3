namespace Orvane.Runtime;

/// <summary>
/// What an object draws with: the painter, the way from its own space to the canvas, and its opacity.
/// </summary>
public readonly record struct DrawContext(IPainter Painter, Matrix3x2 Matrix, float Alpha, Rect Clip)
{
    /// <summary>The same context for a space nested in this one.</summary>
    public DrawContext Within(in Matrix3x2 local) => this with { Matrix = local * Matrix };

    /// <summary>The same context with picture units in place of cells.</summary>
    public DrawContext InPictureUnits() => Within(Matrix3x2.CreateScale(1 / Sprite.UnitsPerCell));

    /// <summary>
    /// Fills an area with a sprite, keeping the borders of a nine-slice at <paramref name="borderScale"/>.
    /// </summary>
    public void Draw(Sprite sprite, in Rect area, Color color, float borderScale = 1)
    {
        color = color.WithAlpha(color.A * Alpha);
        if (color.A <= 0 || !area.Transform(Matrix).Overlaps(Clip))
            return;

        if (sprite.Slice == default)
            Painter.Quad(sprite.Page, sprite.Source, area, Matrix, color);
        else
            DrawSliced(sprite, area, color, borderScale);
    }

    public void Draw(TextBlock text, in Rect area, Color tint)
    {
        if (text.Text.Length > 0 && area.Transform(Matrix).Overlaps(Clip))
            Painter.Text(text, area, Matrix, tint.WithAlpha(tint.A * Alpha));
    }

    private void DrawSliced(Sprite sprite, in Rect area, in Color color, float borderScale)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var (source, pixels) = (sprite.Source, sprite.Source.Size / sprite.Size);

        // Borders that do not fit shrink together, so that corners stay round.
        var scale = MathF.Min(borderScale, MathF.Min(Fit(area.Width, left + right), Fit(area.Height, top + bottom)));
        ReadOnlySpan<float> xs = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * scale, area.Y + bottom * scale, area.Y];
        ReadOnlySpan<float> us = [source.X, source.X + left * pixels.X, source.Max.X - right * pixels.X, source.Max.X];
        ReadOnlySpan<float> vs = [source.Y, source.Y + top * pixels.Y, source.Max.Y - bottom * pixels.Y, source.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                var from = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                if (piece is { Width: > 0, Height: > 0 })
                    Painter.Quad(sprite.Page, from, piece, Matrix, color);
            }
        }

        static float Fit(float room, float borders) => borders > 0 ? room / borders : float.MaxValue;
    }
}
