namespace Orvane.Runtime;

/// <summary>Keeps a round body out of the obstacles that its layer meets.</summary>
internal sealed class PushOut(CollisionGrid grid, CollisionLayers layers)
{
    /// <summary>A longer move is a placement, and does not collide on its way.</summary>
    private const float LongestWalk = 0.9f;

    private const float Slack = 1e-5f;
    private const int MostPushes = 4;

    private readonly List<Collider> _near = new(32);

    /// <summary>Where the circle ends up when it tries to get from its last rest to its centre.</summary>
    public Vector2 Resolve(CircleCollider circle)
    {
        var move = circle.Center - circle.Rest ?? Vector2.Zero;
        var strides = move.Length() <= LongestWalk ? (int)(move.Length() / (circle.Radius / 2)) + 1 : 1;

        // Only the pushes are summed, so a move that meets nothing arrives exactly.
        var pushed = Vector2.Zero;
        for (var left = strides - 1; left >= 0; left--)
            pushed += Separate(circle, circle.Center - move * left / strides + pushed);
        return circle.Center + pushed;
    }

    // The deepest overlap goes first. Along a wall that is always a face, and leaving it also clears the corner of the
    // next block, so the circle never catches on a seam.
    private Vector2 Separate(CircleCollider circle, Vector2 center)
    {
        grid.Query(Rect.Around(center, new Vector2(4 * circle.Radius)), _near);
        var pushed = Vector2.Zero;
        for (var i = 0; i < MostPushes; i++)
        {
            var deepest = Vector2.Zero;
            foreach (var other in _near)
            {
                if (!other.IsObstacle || !layers.Meet(circle.Object.Layer, other.Object.Layer))
                    continue;

                var way = WayOut(center + pushed, circle.Radius, other);
                if (way.LengthSquared() > deepest.LengthSquared())
                    deepest = way;
            }

            if (deepest.Length() < Slack)
                break;
            pushed += deepest;
        }

        return pushed;
    }

    private static Vector2 WayOut(Vector2 center, float radius, Collider obstacle)
    {
        var offset = center - obstacle.Center;
        var reach = radius + obstacle.Rounding;
        var outside = offset - Vector2.Clamp(offset, -obstacle.Core, obstacle.Core);
        if (outside.Length() is > 0 and var distance)
            return distance < reach ? outside * (reach / distance - 1) : Vector2.Zero;

        var depth = obstacle.Core - Vector2.Abs(offset) + new Vector2(reach);
        return depth.X < depth.Y
            ? new Vector2(float.CopySign(depth.X, offset.X), 0)
            : new Vector2(0, float.CopySign(depth.Y, offset.Y));
    }
}
