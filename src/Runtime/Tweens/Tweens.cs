/*
 * Builds tweens as extension methods on scene objects. Timers are sequences, while changes of a
 * value pair a reader with a writer in a ValueTween. Construction already hands the tween to the
 * host's player, so callers need no start call. The start value is read on the first run, so a
 * move placed later in a sequence sets out from where the earlier one ended.
 */
namespace Orvane.Runtime;

/// <summary>Starts tweens and timers from the object that owns them. Durations are seconds.</summary>
public static class Tweens
{
    private const Ease Default = Ease.OutQuad;

    public static Sequence Sequence(this SceneObject owner) => new(owner);

    /// <summary>
    /// The call sits at the very end of the wait, so it runs as the sequence reaches its full
    /// duration.
    /// </summary>
    public static Tween After(this SceneObject owner, float seconds, Action action) =>
        owner.Sequence().Wait(seconds).Call(action);

    /// <summary>
    /// A long frame fires the action once and keeps the remainder: at 0.5 seconds, a first frame of
    /// 1.2 calls it once and carries on from 0.2.
    /// </summary>
    public static Tween Every(this SceneObject owner, float seconds, Action action) =>
        owner.After(seconds, action).Looping();

    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Default) =>
        new ValueTween<Vector2>(
            target, duration, ease, () => target.Position,
            (from, t) => target.Position = Vector2.Lerp(from, position, t));

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration, Ease ease = Default) =>
        new ValueTween<Vector2>(
            target, duration, ease, () => target.Scale, (from, t) => target.Scale = Vector2.Lerp(from, scale, t));

    /// <summary>
    /// Both axes end at the same scale, even if they started apart.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Default) =>
        target.ScaleTo(new Vector2(scale), duration, ease);

    /// <summary>Turns by the whole angle, however many full turns that is.</summary>
    public static Tween RotateBy(this SceneObject target, float degrees, float duration, Ease ease = Default) =>
        new ValueTween<float>(
            target, duration, ease, () => target.Rotation, (from, t) => target.Rotation = from + degrees * t);

    /// <summary>Tweens <see cref="SceneObject.Alpha"/>.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float duration, Ease ease = Default) =>
        target.Animate(() => target.Alpha, value => target.Alpha = value, alpha, duration, ease);

    public static Tween TintTo<T>(this T target, Color color, float duration, Ease ease = Default)
        where T : SceneObject, ITinted =>
        new ValueTween<Color>(
            target, duration, ease, () => target.Color, (from, t) => target.Color = Color.Lerp(from, color, t));

    /// <summary>
    /// The owner supplies only the clock and lifetime; the value itself may live anywhere the
    /// delegates reach.
    /// </summary>
    public static Tween Animate(
        this SceneObject owner, Func<float> read, Action<float> write, float to, float duration, Ease ease = Default) =>
        new ValueTween<float>(owner, duration, ease, read, (from, t) => write(float.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers, calling <paramref name="write"/> at every step.</summary>
    public static Tween Count(
        this SceneObject owner, Func<int> read, Action<int> write, int to, float duration, Ease ease = Default) =>
        new ValueTween<int>(owner, duration, ease, read, (from, t) => write((int)Math.Round(double.Lerp(from, to, t))));
}
