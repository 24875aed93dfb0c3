/*
 * Wraps each receiver in a new object that owns it, so disposing the action at the end of a chain
 * also disposes the wrapped parts down to the detectors.
 */
namespace Orvane;

/// <summary>Chains detectors into actions: <c>key.Or(touch).WhenPressed().Then(Jump)</c>.</summary>
public static class InputExtensions
{
    public static IInputDetector Or(this IInputDetector detector, IInputDetector other) =>
        new MultiDetector(detector, other);

    public static IInputInteraction<T> Or<T>(this IInputInteraction<T> interaction, IInputInteraction<T> other) =>
        new MultiInteraction<T>(interaction, other);

    public static IInputInteraction<bool> WhenPressed(this IInputDetector detector) => new PressInteraction(detector);

    public static IInputInteraction<bool> WhenHeld(this IInputDetector detector, float duration) =>
        new HoldInteraction(detector, duration);

    public static IInputAction Then<T>(this IInputInteraction<T> interaction, Action<T> callback) =>
        new ButtonInputAction<T>(interaction, callback);

    /// <summary>
    /// Unlike Then, this calls back in every step with the current value, even when that is false
    /// or zero.
    /// </summary>
    public static IInputAction Poll<T>(this IInputInteraction<T> interaction, Action<T> callback) =>
        new ValueInputAction<T>(interaction, callback);
}
