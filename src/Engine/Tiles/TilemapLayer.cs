namespace Orvane;

/// <summary>One painted layer of a map: a rectangle of <see cref="CellWord"/>s whose rows run upwards.</summary>
public sealed class TilemapLayer
{
    private readonly uint[] _words;

    public TilemapLayer(Tileset tileset, int width, int height)
    {
        Tileset = tileset;
        Width = width;
        Height = height;
        _words = new uint[width * height];
        Array.Fill(_words, CellWord.Empty);
    }

    public Tileset Tileset { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A cell's word. Cells outside the rectangle read as empty and cannot be written.</summary>
    public uint this[int x, int y]
    {
        get => Contains(x, y) ? _words[y * Width + x] : CellWord.Empty;
        set => _words[Contains(x, y) ? y * Width + x : throw new ArgumentOutOfRangeException(nameof(x))] = value;
    }

    private bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;
}
