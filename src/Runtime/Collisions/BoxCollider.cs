/*
 * Gives Collider's overlap test a half size without rounded corners.
 */
namespace Orvane.Runtime;

/// <summary>An axis-aligned box, in cells.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    /// <summary>
    /// Resizing queues a live box in its world.
    /// </summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    internal override Vector2 Core => Size / 2;

    internal override float Rounding => 0;
}
