using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using TextStyle = Orvane.Runtime.TextStyle;

namespace Desktop;

/// <summary>Breaks texts into lines, shrinks them until they fit, and places their glyphs.</summary>
internal sealed class Typesetter(GraphicsDevice device) : IFontStashRenderer, IDisposable
{
    /// <summary>Glyph pixels to a canvas unit: enough to stay sharp between pixels, and in a large window.</summary>
    private const float Density = 2;

    /// <summary>The font library sizes by the whole line, which in this typeface is this many ems.</summary>
    private const float LineToEm = 1.362f;

    private const float CapHeight = 0.714f;
    private const float Ascent = 1.069f;
    private const float LinePitch = 1.22f;
    private const int SmallestSize = 6;

    private readonly Dictionary<FontWeight, FontSystem> _fonts = [];
    private readonly List<string> _lines = [];
    private TextLayout _layout = new();
    private bool _isOutline;

    public GraphicsDevice GraphicsDevice => device;

    public TextLayout LayOut(TextBlock text, Vector2 box)
    {
        _layout = (TextLayout)(text.Layout ??= new TextLayout());
        var source = (this, text.Text, text.Style with { Color = default, OutlineColor = default }, box);
        if (_layout.Source != source)
        {
            _layout.Source = source;
            Set(text.Text, text.Style, box);
        }

        return _layout;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            font.Dispose();
    }

    void IFontStashRenderer.Draw(
        Texture2D texture, Xna.Vector2 pos, Xna.Rectangle? src, Xna.Color color, float rotation, Xna.Vector2 scale, float depth)
    {
        var pixels = src ?? texture.Bounds;
        var source = new Rect(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        var area = new Rect(new Vector2(pos.X, -pos.Y - pixels.Height) / Density, source.Size / Density);
        _layout.Bounds = _layout.Glyphs.Count == 0
            ? area
            : Rect.Between(Vector2.Min(_layout.Bounds.Min, area.Min), Vector2.Max(_layout.Bounds.Max, area.Max));
        _layout.Glyphs.Add(new PlacedGlyph(texture, source, area, _isOutline));
    }

    private void Set(string text, TextStyle style, Vector2 box)
    {
        var room = box - new Vector2(2 * style.Outline, 0);
        var size = style.Size;
        while (!Fits(text, style, size, room) && size > SmallestSize)
            size = MathF.Floor(size * 0.95f);

        _layout.Glyphs.Clear();
        var outline = (int)MathF.Round(style.Outline * size / style.Size * Density);
        if (outline > 0)
            Place(style, size, box, outline);
        Place(style, size, box, outline: 0);
    }

    private bool Fits(string text, TextStyle style, float size, Vector2 room)
    {
        var font = Font(style.Weight, size);
        _lines.Clear();
        foreach (var paragraph in text.Split('\n'))
            Break(paragraph, font, style.Wraps ? room.X : float.MaxValue);
        return (_lines.Count - 1) * LinePitch * size + size <= room.Y && _lines.TrueForAll(line => Width(font, line) <= room.X);
    }

    // A word wider than the box, such as a file's path, is cut wherever the line is full.
    private void Break(string paragraph, SpriteFontBase font, float width)
    {
        while (paragraph.Length > 1 && Width(font, paragraph) > width)
        {
            var fitting = 1;
            while (Width(font, paragraph[..(fitting + 1)]) <= width)
                fitting++;

            var space = paragraph.LastIndexOf(' ', fitting);
            _lines.Add(paragraph[..(space > 0 ? space : fitting)]);
            paragraph = paragraph[(space > 0 ? space + 1 : fitting)..];
        }

        _lines.Add(paragraph);
    }

    // Lines are centred by their capitals, which is what the eye goes by on a button.
    private void Place(TextStyle style, float size, Vector2 box, int outline)
    {
        var font = Font(style.Weight, size);
        var height = ((_lines.Count - 1) * LinePitch + CapHeight) * size;
        var capTop = style.Align == TextAlign.TopLeft ? box.Y - 0.15f * size : (box.Y + height) / 2;
        var top = capTop + (Ascent - CapHeight) * size;
        _isOutline = outline > 0;
        foreach (var line in _lines)
        {
            var left = style.Align switch
            {
                TextAlign.Center => (box.X - Width(font, line)) / 2,
                TextAlign.Right => box.X - style.Outline - Width(font, line),
                _ => style.Outline,
            };
            font.DrawText(
                this, line, new Xna.Vector2(left * Density - outline, -top * Density - outline), Xna.Color.White,
                effect: _isOutline ? FontSystemEffect.Stroked : FontSystemEffect.None, effectAmount: outline);
            top -= LinePitch * size;
        }
    }

    private static float Width(SpriteFontBase font, string line) => font.MeasureString(line).X / Density;

    private DynamicSpriteFont Font(FontWeight weight, float size)
    {
        if (!_fonts.TryGetValue(weight, out var system))
        {
            _fonts[weight] = system = new FontSystem(
                new FontSystemSettings { TextureWidth = 2048, TextureHeight = 1024, GlyphRenderer = GlyphInk.Render });
            system.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf")));
        }

        return system.GetFont(MathF.Round(size * LineToEm * Density));
    }
}
