namespace Orvane.Internal;

/// <summary>The measures that the movement and input libraries share.</summary>
internal static class PointExtensions
{
    private const float Tolerance = 0.00001f;

    public static bool IsSamePoint(this Vector2 point, Vector2 other) =>
        Vector2.DistanceSquared(point, other) < Tolerance * Tolerance;

    public static float GridDistance(this Vector2 point, Vector2 other) =>
        MathF.Abs(other.X - point.X) + MathF.Abs(other.Y - point.Y);
}
