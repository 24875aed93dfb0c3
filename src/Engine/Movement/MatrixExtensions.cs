/*
 * Lets callers address a matrix by cell: each overload splits the cell into x and y and forwards
 * to the interface.
 */
namespace Orvane;

/// <summary>Matrix operations by cell.</summary>
public static class MatrixExtensions
{
    public static void ClearBlock(this IMatrix matrix, Vector2Int position) =>
        matrix.ClearBlock(position.X, position.Y);

    public static void SetBlock(this IMatrix matrix, Vector2Int position, int id) =>
        matrix.SetBlock(position.X, position.Y, id);

    public static int? GetBlock(this IMatrix matrix, Vector2Int position) => matrix.GetBlock(position.X, position.Y);

    /// <summary>
    /// Only null means free, so a block whose id is 0 still blocks.
    /// </summary>
    internal static bool IsFree(this IMatrix matrix, Vector2Int position) => matrix.GetBlock(position) is null;
}
