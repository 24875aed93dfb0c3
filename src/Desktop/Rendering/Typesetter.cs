using System.Globalization;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using TextStyle = Orvane.Runtime.TextStyle;

namespace Desktop;

/// <summary>Breaks texts into lines, shrinks them until they fit, and places their glyphs.</summary>
/// <param name="device">None for a typesetter that only stocks glyphs.</param>
internal sealed class Typesetter(GraphicsDevice? device, GlyphStock stock) : IFontStashRenderer, ITypesetter
{
    private const float CapHeight = 0.714f;
    private const float Ascent = 1.069f;
    private const float LinePitch = 1.22f;
    private const int SmallestSize = 6;

    private readonly Typeface _typeface = new(stock);
    private readonly List<string> _lines = [];
    private TextLayout _layout = new();
    private SizedFont _font;
    private bool _isOutline;

    public GraphicsDevice GraphicsDevice => device!;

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

    void IFontStashRenderer.Draw(
        Texture2D texture, Xna.Vector2 pos, Xna.Rectangle? src, Xna.Color color, float rotation,
        Xna.Vector2 scale, float depth)
    {
        var pixels = src ?? texture.Bounds;
        var source = new Rect(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        var area = new Rect(new Vector2(pos.X, -pos.Y - pixels.Height) / _font.Density, source.Size / _font.Density);
        _layout.Bounds = _layout.Glyphs.Count == 0
            ? area
            : Rect.Between(Vector2.Min(_layout.Bounds.Min, area.Min), Vector2.Max(_layout.Bounds.Max, area.Max));
        _layout.Glyphs.Add(new PlacedGlyph(texture, source, area, _isOutline));
    }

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
        var height = ((_lines.Count - 1) * LinePitch + CapHeight) * size;
        var capTop = style.Align == TextAlign.TopLeft ? box.Y - 0.15f * size : (box.Y + height) / 2;
        var top = capTop + (Ascent - CapHeight) * size;
        _isOutline = outline > 0;
        foreach (var line in _lines)
        {
            var left = style.Align switch
            {
                TextAlign.Center => (box.X - _font.Width(line)) / 2,
                TextAlign.Right => box.X - style.Outline - _font.Width(line),
                _ => style.Outline,
            };
            _font.Glyphs.DrawText(
                this, line, new Vector2(left, -top) * _font.Density - new Vector2(outline), Xna.Color.White,
                effect: _isOutline ? FontSystemEffect.Stroked : FontSystemEffect.None, effectAmount: outline);
            top -= LinePitch * size;
        }
    }
}
