namespace Orvane.Runtime;

/// <summary>Moves one value from wherever it is when the tween first runs.</summary>
internal sealed class ValueTween<T>(
    SceneObject owner, float duration, Ease ease, Func<T> read, Action<T, float> write) : Tween(owner, ease)
    where T : struct
{
    private T? _start;

    public override float Duration => duration;

    private protected override void Apply(float progress) => write(_start ??= read(), progress);
}
