namespace Orvane.Internal;

/// <summary>Places scene objects like tiles. Their colliders follow by themselves.</summary>
public static class TileUtils
{
    public static void ApplyPosition(SceneObject transform, GridInfo info) =>
        transform.Position = new Vector2(info.X, info.Y) * info.Size;

    public static void ApplyAngle(SceneObject transform, float angle) => transform.Rotation = angle;
}
