namespace Orvane.Runtime;

/// <summary>An orthographic view of the world, centred on its object. The one enabled last shows the scene.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the view's height, in cells.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height. The picture is letterboxed, so in the game this never changes.</summary>
    public float Aspect { get; init; } = (float)Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    public Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Object.WorldPosition - ShakeOffset)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-ShakeRoll))
        * Matrix3x2.CreateScale(Canvas.ReferenceHeight / (2 * OrthographicSize));

    /// <summary>A shake moves the picture, never the object, so it does not disturb following or bounds.</summary>
    internal Vector2 ShakeOffset { get; set; }

    internal float ShakeRoll { get; set; }

    protected override void OnEnable() => Host.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Host.Current.Camera == this)
            Host.Current.Camera = null;
    }
}
