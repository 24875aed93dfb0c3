using Desktop;

namespace Tests;

/// <summary>A typesetter that sets every text as no glyphs, for tests that look only at the pictures.</summary>
internal sealed class NoTexts : ITypesetter
{
    private readonly TextLayout _empty = new();

    public TextLayout LayOut(TextBlock text, Vector2 box) => _empty;

    public bool IsLaidOut(TextBlock text, Vector2 box) => true;

    public void Dispose()
    {
    }
}
