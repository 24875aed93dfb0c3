namespace Orvane.Internal;

/// <summary>The order in which every pass visits a map.</summary>
internal static class TileManagerExtensions
{
    /// <summary>Row by row from the bottom, each from left to right.</summary>
    public static IEnumerable<(int X, int Y)> GetCells(this ITileManager tileManager)
    {
        for (var y = 0; y < tileManager.Height; y++)
        {
            for (var x = 0; x < tileManager.Width; x++)
                yield return (x, y);
        }
    }
}
