namespace Orvane.Runtime;

/// <summary>
/// A flat grid of one-cell pictures, cell (x, y) centred on the point (x, y). A cell is a word: the tile id in the low
/// 16 bits, and the flags below.
/// </summary>
/// <param name="spriteOf">The picture of a tile id, if it has one.</param>
public sealed class TileLayer(Func<int, Sprite?> spriteOf) : Renderer
{
    public const uint Empty = 0xFFFFFFFF;
    public const uint FlippedX = 1u << 31;
    public const uint FlippedY = 1u << 30;

    /// <summary>A quarter turn clockwise, made after the flips.</summary>
    public const uint Rotated = 1u << 29;

    private static readonly Rect Cell = Rect.Around(Vector2.Zero, Vector2.One);

    private readonly Dictionary<(int X, int Y), (uint Word, Sprite? Sprite)> _cells = [];

    public uint this[int x, int y]
    {
        get => _cells.TryGetValue((x, y), out var cell) ? cell.Word : Empty;
        set
        {
            if (value == Empty)
                _cells.Remove((x, y));
            else
                _cells[(x, y)] = (value, spriteOf(IdOf(value)));
        }
    }

    /// <summary>The tile id of a cell, unless it is empty.</summary>
    public int? IdAt(int x, int y) => _cells.TryGetValue((x, y), out var cell) ? IdOf(cell.Word) : null;

    public void Clear() => _cells.Clear();

    protected internal override void Draw(in DrawContext context)
    {
        foreach (var ((x, y), (word, sprite)) in _cells)
        {
            if (sprite is null)
                continue;

            var flip = new Vector2((word & FlippedX) != 0 ? -1 : 1, (word & FlippedY) != 0 ? -1 : 1);
            var turn = new Placement(Vector2.Zero, (word & Rotated) != 0 ? -90 : 0, flip).ToMatrix();

            // Neighbours must compute their shared edge from the same numbers, or a seam can open between them.
            var area = turn.IsIdentity ? Cell with { X = x - 0.5f, Y = y - 0.5f } : Cell;
            var space = turn.IsIdentity ? context : context.Within(turn with { Translation = new Vector2(x, y) });
            space.Draw(sprite, area, Color);
        }
    }

    private static int IdOf(uint word) => (int)(word & 0xFFFF);
}
