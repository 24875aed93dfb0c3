/*
 * Lets callers work on an effect by id without fetching its item first. The item operations go
 * through Require, which turns a null from GetItem into an exception, while Combine joins two
 * managers into one.
 */
namespace Orvane;

/// <summary>Effect operations by id. An unknown id is an error.</summary>
public static class EffectManagerExtensions
{
    /// <summary>
    /// The first manager answers when both know an id, and disposing the result disposes both.
    /// </summary>
    public static IEffectManager Combine(this IEffectManager manager, IEffectManager other) =>
        new MultiEffectManager(manager, other);

    public static int GetItemCount(this IEffectManager manager, string id) => Require(manager, id).Count;

    public static float GetItemDuration(this IEffectManager manager, string id) => Require(manager, id).Duration;

    public static bool IsItemEffective(this IEffectManager manager, string id) => Require(manager, id).IsEffective;

    public static float GetItemElapsedDuration(this IEffectManager manager, string id) =>
        Require(manager, id).ElapsedDuration;

    public static void ApplyItem(this IEffectManager manager, string id, float duration, int count) =>
        Require(manager, id).Apply(duration, count);

    public static void StopItem(this IEffectManager manager, string id, bool all) => Require(manager, id).Stop(all);

    private static IEffectItem Require(IEffectManager manager, string id) =>
        manager.GetItem(id) ?? throw new KeyNotFoundException("Invalid booster");
}
