namespace Tests;

internal static class TestMatrix
{
    /// <summary>
    /// A matrix from its rows, top row first and parted by '/'; '#' is a block with the id 0. Unless it is left open, a
    /// ring of blocks around the picture keeps everything inside it.
    /// </summary>
    public static Matrix Parse(string picture, bool open = false)
    {
        var rows = picture.Split('/');
        var matrix = new Matrix(rows[0].Length, rows.Length);
        for (var y = -1; y <= matrix.Height; y++)
        {
            for (var x = -1; x <= matrix.Width; x++)
            {
                var isRing = x < 0 || y < 0 || x == matrix.Width || y == matrix.Height;
                if (isRing ? !open : rows[^(y + 1)][x] == '#')
                    matrix.SetBlock(x, y, 0);
            }
        }

        return matrix;
    }
}
