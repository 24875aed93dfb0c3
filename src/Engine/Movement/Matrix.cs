namespace Orvane;

/// <summary>A sparse grid of blocks, which may also lie outside its width and height.</summary>
public sealed class Matrix(int width, int height) : IMatrix
{
    private readonly Dictionary<Vector2Int, int> _blocks = [];

    public int Width => width;

    public int Height => height;

    public void ClearBlock(int x, int y) => _blocks.Remove(new Vector2Int(x, y));

    public void SetBlock(int x, int y, int id) => _blocks[new Vector2Int(x, y)] = id;

    public int? GetBlock(int x, int y) => _blocks.TryGetValue(new Vector2Int(x, y), out var id) ? id : null;
}
