using System.Globalization;
using FontStashSharp;
using TextStyle = Orvane.Runtime.TextStyle;

namespace Desktop;

/// <summary>Breaks texts into lines, shrinks them until they fit, and places their glyphs.</summary>
/// <param name="device">What the glyphs' textures are made on; none for a typesetter that only stocks glyphs.</param>
internal sealed class Typesetter(IRenderDevice? device, GlyphStock stock) : ITypesetter
{
    private const float CapHeight = 0.714f;
    private const float Ascent = 1.069f;
    private const float LinePitch = 1.22f;
    private const int SmallestSize = 6;

    private readonly Typeface _typeface = new(device, stock);
    private readonly List<string> _lines = [];
    private TextLayout _layout = new();
    private SizedFont _font;

    public TextLayout LayOut(TextBlock text, Vector2 box)
    {
        _layout = (TextLayout)(text.Layout ??= new TextLayout());
        if (!IsLaidOut(text, box))
        {
            _layout.Source = SourceOf(text, box);
            Set(text.Text, text.Style, box);
        }

        return _layout;
    }

    /// <summary>Whether the text's glyphs are placed already, for this box.</summary>
    public bool IsLaidOut(TextBlock text, Vector2 box) => (text.Layout as TextLayout)?.Source == SourceOf(text, box);

    /// <summary>Makes, into <paramref name="shelf"/>, the glyphs that laying the text out in the box would take.</summary>
    public void Stock(TextBlock text, Vector2 box, GlyphStock.Shelf shelf)
    {
        var (_, outline) = Fit(text.Text, text.Style, box);
        foreach (var line in _lines)
        {
            if (outline > 0)
                _typeface.Stock(text.Style.Weight, _font, line, outline, shelf);
            _typeface.Stock(text.Style.Weight, _font, line, outline: 0, shelf);
        }
    }

    public void Dispose() => _typeface.Dispose();

    private (Typesetter, string, TextStyle, Vector2) SourceOf(TextBlock text, Vector2 box) =>
        (this, text.Text, text.Style with { Color = default, OutlineColor = default }, box);

    private void Set(string text, TextStyle style, Vector2 box)
    {
        var (size, outline) = Fit(text, style, box);
        _layout.Glyphs.Clear();
        if (outline > 0)
            Place(style, size, box, outline);
        Place(style, size, box, outline: 0);
    }

    /// <summary>Finds the size that the text fits the box at, and the width of its outline in pixels; breaks it into
    /// lines in the font for that size.</summary>
    private (float Size, int Outline) Fit(string text, TextStyle style, Vector2 box)
    {
        var room = box - new Vector2(2 * style.Outline, 0);
        var size = style.Size;
        while (!Fits(text, style, size, room) && size > SmallestSize)
            size = MathF.Floor(size * 0.95f);

        return (size, (int)MathF.Round(style.Outline * size / style.Size * _font.Density));
    }

    private bool Fits(string text, TextStyle style, float size, Vector2 room)
    {
        _font = _typeface.At(style.Weight, size);
        _lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Break(text[paragraph], style.Wraps ? room.X : float.MaxValue);

        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, _font.Width(line));
        return (_lines.Count - 1) * LinePitch * size + size <= room.Y && widest <= room.X;
    }

    // A word wider than the box, such as a file's path, is cut wherever the line is full.
    private void Break(string paragraph, float width)
    {
        while (CharacterEnd(0) < paragraph.Length && _font.Width(paragraph) > width)
        {
            var fitting = CharacterEnd(0);
            while (_font.Width(paragraph[..CharacterEnd(fitting)]) <= width)
                fitting = CharacterEnd(fitting);

            var space = paragraph.LastIndexOf(' ', fitting);
            _lines.Add(paragraph[..(space > 0 ? space : fitting)]);
            paragraph = paragraph[(space > 0 ? space + 1 : fitting)..];
        }

        _lines.Add(paragraph);

        // The font library throws on half an emoji.
        int CharacterEnd(int start) => start + StringInfo.GetNextTextElementLength(paragraph, start);
    }

    // Lines are centred by their capitals, which is what the eye goes by on a button.
    private void Place(TextStyle style, float size, Vector2 box, int outline)
    {
        var atlas = _font.Atlas ?? throw new InvalidOperationException("A typesetter without a device only stocks");
        var height = ((_lines.Count - 1) * LinePitch + CapHeight) * size;
        var capTop = style.Align == TextAlign.TopLeft ? box.Y - 0.15f * size : (box.Y + height) / 2;
        var top = capTop + (Ascent - CapHeight) * size;
        var effect = outline > 0 ? FontSystemEffect.Stroked : FontSystemEffect.None;
        foreach (var line in _lines)
        {
            var left = style.Align switch
            {
                TextAlign.Center => (box.X - _font.Width(line)) / 2,
                TextAlign.Right => box.X - style.Outline - _font.Width(line),
                _ => style.Outline,
            };

            // In the font's pixels, whose y grows downwards, from the line's top left.
            var start = new Vector2(left, -top) * _font.Density - new Vector2(outline);
            foreach (var glyph in _font.Glyphs.GetGlyphs(line, Xna.Vector2.Zero, effect: effect, effectAmount: outline))
            {
                var bounds = glyph.Bounds;
                var found = atlas.Find(glyph.Codepoint, _font.Glyphs.FontSize, outline, bounds.Size);
                if (found is var (texture, source) && bounds.Width > 0 && bounds.Height > 0)
                    Add(texture, source, start + new Vector2(bounds.X, bounds.Y), outline > 0);
            }

            top -= LinePitch * size;
        }
    }

    private void Add(FontTexture texture, Rect source, Vector2 pixels, bool isOutline)
    {
        var area = new Rect(new Vector2(pixels.X, -pixels.Y - source.Height) / _font.Density, source.Size / _font.Density);
        _layout.Bounds = _layout.Glyphs.Count == 0
            ? area
            : Rect.Between(Vector2.Min(_layout.Bounds.Min, area.Min), Vector2.Max(_layout.Bounds.Max, area.Max));
        _layout.Glyphs.Add(new PlacedGlyph(texture, source, area, isOutline));
    }
}
