namespace Orvane;

/// <summary>A grid of blocks. A cell that holds any id is blocked.</summary>
[Service(typeof(IMatrix))]
public interface IMatrix
{
    int Width { get; }

    int Height { get; }

    void ClearBlock(int x, int y);

    void SetBlock(int x, int y, int id);

    int? GetBlock(int x, int y);
}
