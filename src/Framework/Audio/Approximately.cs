namespace Orvane.Internal;

/// <summary>The tolerance below which a change of volume is not worth applying or saving.</summary>
internal static class Approximately
{
    public static bool Equal(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
