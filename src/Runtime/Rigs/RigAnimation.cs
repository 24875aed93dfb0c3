namespace Orvane.Runtime;

/// <summary>One named motion of a rig. Its arrays run parallel to the rig's bones, slots and hitboxes.</summary>
public sealed record RigAnimation(
    string Name, float Duration, BoneMotion?[] Bones, SlotMotion[] Slots, (float From, float To)[][] Hitboxes);

/// <summary>A value at a share (0 to 1) of an animation's duration, and the ease that leads to it.</summary>
public readonly record struct Keyframe<T>(float At, T Value, Ease Ease);

/// <summary>How an animation moves one bone away from its rest.</summary>
public sealed record BoneMotion(
    Keyframe<float>[] X,
    Keyframe<float>[] Y,
    Keyframe<float>[] Rotation,
    Keyframe<float>[] ScaleX,
    Keyframe<float>[] ScaleY,
    Keyframe<float>[] Scale)
{
    public Placement Apply(in Placement rest, float at) => new(
        rest.Position + new Vector2(X.Sample(at, 0), Y.Sample(at, 0)),
        rest.Rotation + Rotation.Sample(at, 0),
        rest.Scale * new Vector2(ScaleX.Sample(at, 1), ScaleY.Sample(at, 1)) * Scale.Sample(at, 1));
}

/// <summary>What one slot shows during an animation. An empty part is nothing.</summary>
public sealed record SlotMotion(string Part, Keyframe<string>[] Swaps, Keyframe<float>[] Alpha, Keyframe<Color>[] Tint)
{
    public IEnumerable<string> Parts =>
        Swaps.Select(key => key.Value).Concat(Swaps is [{ At: <= 0 }, ..] ? [] : [Part]);

    public string PartAt(float at)
    {
        var part = Part;
        foreach (var key in Swaps)
        {
            if (key.At <= at)
                part = key.Value;
        }

        return part;
    }

    public Color ColorAt(float at, Color before) => Tint.Sample(at, before).WithAlpha(Alpha.Sample(at, before.A));
}

internal static class Timelines
{
    public static float Sample(this Keyframe<float>[] keys, float at, float fallback)
    {
        if (keys.Length == 0)
            return fallback;

        var (from, to, progress) = Span(keys, at);
        return float.Lerp(from, to, progress);
    }

    public static Color Sample(this Keyframe<Color>[] keys, float at, Color fallback)
    {
        if (keys.Length == 0)
            return fallback;

        var (from, to, progress) = Span(keys, at);
        return Color.Lerp(from, to, progress);
    }

    private static (T From, T To, float Progress) Span<T>(Keyframe<T>[] keys, float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        return (from.Value, to.Value, to.At > from.At ? to.Ease.Apply((at - from.At) / (to.At - from.At)) : 0);
    }
}
