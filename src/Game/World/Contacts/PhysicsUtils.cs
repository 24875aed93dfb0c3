/*
 * Expresses what a body may walk through as the one collision layer it is on. SetUpLayers must run
 * first, as it records which obstacle layers each "Ignore" layer passes; the other methods then
 * look up a layer for a body, bomb or block, or list what a layer collides with.
 */
namespace App;

/// <summary>The level's collision layers, and which of them a body with given abilities belongs to.</summary>
public static class PhysicsUtils
{
    private const string NewBomb = "New Bomb";
    private const string OldBomb = "Old Bomb";
    private const string SoftBlock = "Soft Block";
    private const string IgnoreNewBomb = "Ignore New Bomb";
    private const string IgnoreBomb = "Ignore Bomb";
    private const string IgnoreSoftBlock = "Ignore Soft Block";
    private const string IgnoreNewBombAndSoftBlock = "Ignore New Bomb and Soft Block";
    private const string IgnoreBombAndSoftBlock = "Ignore Bomb and Soft Block";

    private static CollisionLayers Layers => Host.Current.Collisions.Layers;

    /// <summary>Tells the collision world what each layer of bodies walks through.</summary>
    public static void SetUpLayers()
    {
        Ignore(IgnoreNewBomb, NewBomb);
        // Passing bombs covers new and old ones alike, whereas the layer above still stops at old
        // bombs.
        Ignore(IgnoreBomb, NewBomb, OldBomb);
        Ignore(IgnoreSoftBlock, SoftBlock);
        Ignore(IgnoreNewBombAndSoftBlock, NewBomb, SoftBlock);
        Ignore(IgnoreBombAndSoftBlock, NewBomb, OldBomb, SoftBlock);
    }

    /// <summary>
    /// Gives the number of a single layer, not a bit mask; GetCollisionMask turns such a number
    /// into bits. Walking through bombs makes the new-bomb flag irrelevant, so six cases cover all
    /// eight combinations. A body that only touches a new bomb gets "Ignore New Bomb".
    /// </summary>
    public static int ComputeLayerMask(bool touchNewBomb, bool moveThroughSoftBlock, bool moveThroughBomb) =>
        Layers[(touchNewBomb, moveThroughSoftBlock, moveThroughBomb) switch
        {
            (_, true, true) => IgnoreBombAndSoftBlock,
            (_, false, true) => IgnoreBomb,
            (true, true, false) => IgnoreNewBombAndSoftBlock,
            (true, false, false) => IgnoreNewBomb,
            (false, true, false) => IgnoreSoftBlock,
            (false, false, false) => "Normal",
        }];

    /// <summary>
    /// Moving a bomb from the new layer to the old one makes it solid to bodies that ignore new
    /// bombs only.
    /// </summary>
    public static int BombLayer(bool isNew) => Layers[isNew ? NewBomb : OldBomb];

    public static int BlockLayer(bool isDestroyable) => Layers[isDestroyable ? SoftBlock : "Default"];

    /// <summary>A bit for every layer that <paramref name="layer"/> collides with.</summary>
    public static int GetCollisionMask(int layer) => Enumerable.Range(0, 32)
        .Where(other => Layers.Meet(layer, other))
        .Aggregate(0, (mask, other) => mask | 1 << other);

    private static void Ignore(string body, params ReadOnlySpan<string> obstacles)
    {
        foreach (var obstacle in obstacles)
            Layers.Ignore(body, obstacle);
    }
}
