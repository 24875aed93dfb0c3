namespace Desktop;

/// <summary>What the renderer asks of a typesetter: texts laid out into glyphs, once for each box.</summary>
internal interface ITypesetter : IDisposable
{
    TextLayout LayOut(TextBlock text, Vector2 box);

    /// <summary>Whether the text's glyphs are placed already, for this box.</summary>
    bool IsLaidOut(TextBlock text, Vector2 box);
}
