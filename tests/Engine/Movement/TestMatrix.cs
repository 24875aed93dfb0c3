namespace Tests;

internal static class TestMatrix
{
    /// <summary>A matrix from its rows, top row first and parted by '/'; '#' is a block with the id 0.</summary>
    public static Matrix Parse(string picture)
    {
        var rows = picture.Split('/');
        var matrix = new Matrix(rows[0].Length, rows.Length);
        for (var y = 0; y < matrix.Height; y++)
        {
            for (var x = 0; x < matrix.Width; x++)
            {
                if (rows[^(y + 1)][x] == '#')
                    matrix.SetBlock(x, y, 0);
            }
        }

        return matrix;
    }
}
