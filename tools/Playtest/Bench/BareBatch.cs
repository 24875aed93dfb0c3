/*
 * Stands in as the painter that Host.Draw calls: the Quad and Text methods pass each call through
 * Place into one of two lists, and Show plays the lists back. Record comes before Show and empties
 * both lists first, so each Show repeats the latest recording.
 */
using Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Playtest;

/// <summary>
/// Records the quads of a frame that has just been drawn, and draws them again with nothing but a
/// <see cref="SpriteBatch"/>: the pictures in their order, then all the glyphs.
/// </summary>
internal sealed class BareBatch(Studio studio) : IPainter, IDisposable
{
    private readonly SpriteBatch _batch = new(studio.GraphicsDevice);
    private readonly Letterbox _letterbox = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    private readonly List<Quad> _pictures = [];
    private readonly List<Quad> _glyphs = [];

    public int QuadCount => _pictures.Count + _glyphs.Count;

    public void Record(Host host)
    {
        _pictures.Clear();
        _glyphs.Clear();
        host.Draw(this);
    }

    public void Show()
    {
        studio.GraphicsDevice.Clear(Xna.Color.Black);
        // The two lists need different samplers and so two batches, which puts text above the
        // pictures whatever order they were recorded in.
        Draw(_pictures, MonoGameDevice.Sharp);
        Draw(_glyphs, SamplerState.LinearClamp);
        studio.GraphicsDevice.Present();
    }

    public void Dispose() => _batch.Dispose();

    void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color) =>
        _pictures.Add(Place(MonoGameDevice.Of(studio.Renderer.Pages.TextureOf(page)), source, area, matrix, color));

    void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        // Glyph areas are relative to the text's own area, so they shift by area.Min before the
        // matrix applies. The text must already have its layout.
        var toCanvas = Matrix3x2.CreateTranslation(area.Min) * matrix;
        foreach (var glyph in ((TextLayout)text.Layout!).Glyphs)
            _glyphs.Add(Place(MonoGameDevice.Of(glyph.Texture), glyph.Source, glyph.Area, toCanvas, glyph.InkOf(text.Style) * color));
    }

    // Nothing on the level screen is clipped.
    void IPainter.Clip(in Rect area)
    {
    }

    private Quad Place(Texture2D texture, Rect source, Rect area, Matrix3x2 toCanvas, Color color)
    {
        var toPixels = toCanvas * _letterbox.CanvasToPixels;
        var corner = Vector2.Transform(new Vector2(area.X, area.Max.Y), toPixels);
        var across = Vector2.TransformNormal(new Vector2(area.Width, 0), toPixels);
        var down = Vector2.TransformNormal(new Vector2(0, -area.Height), toPixels);
        // The cross product gives a signed height, negative under a mirroring matrix, so the quad
        // is drawn flipped.
        var size = new Vector2(across.Length(), Vector2.Cross(Vector2.Normalize(across), down));
        // The scale divides by the truncated source size because the rectangle is cut to whole
        // texels too: a source 10.6 wide shown 21.2 pixels wide gets 21.2 / 10 = 2.12 and still
        // fills its area. The tint is premultiplied, as the batch's default blending expects.
        return new Quad(
            texture,
            new Xna.Rectangle((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height),
            corner,
            MathF.Atan2(across.Y, across.X),
            size / Vector2.Truncate(source.Size),
            new Xna.Color(color.R, color.G, color.B) * color.A);
    }

    private void Draw(List<Quad> quads, SamplerState sampler)
    {
        // Mirrored quads have reversed winding, which culling could drop.
        _batch.Begin(samplerState: sampler, rasterizerState: RasterizerState.CullNone);
        foreach (var (texture, source, corner, angle, scale, tint) in quads)
            _batch.Draw(texture, corner, source, tint, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        _batch.End();
    }

    private readonly record struct Quad(
        Texture2D Texture, Xna.Rectangle Source, Xna.Vector2 Corner, float Angle, Xna.Vector2 Scale, Xna.Color Tint);
}
