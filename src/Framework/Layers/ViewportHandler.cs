namespace Orvane;

/// <summary>
/// Sizes the camera on its object so that <see cref="UnitsSize"/> fills one dimension of the screen, and tells what
/// the view covered of the world at that moment.
/// </summary>
public class ViewportHandler : Component
{
    private Camera? _camera;
    private Vector2 _center;

    /// <summary>The dimension that <see cref="UnitsSize"/> fills.</summary>
    public enum Constraint
    {
        /// <summary>The width.</summary>
        Landscape,

        /// <summary>The height.</summary>
        Portrait,
    }

    public float UnitsSize { get; set; } = 1;

    public Constraint Fit { get; set; } = Constraint.Portrait;

    /// <summary>The camera's width over its height; -1 without a camera.</summary>
    public float Aspect => _camera?.Aspect ?? -1;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public Vector2 BottomLeft => PointAt(-1, -1);

    public Vector2 BottomCenter => PointAt(0, -1);

    public Vector2 BottomRight => PointAt(1, -1);

    public Vector2 MiddleLeft => PointAt(-1, 0);

    public Vector2 MiddleCenter => PointAt(0, 0);

    public Vector2 MiddleRight => PointAt(1, 0);

    public Vector2 TopLeft => PointAt(-1, 1);

    public Vector2 TopCenter => PointAt(0, 1);

    public Vector2 TopRight => PointAt(1, 1);

    public void ComputeResolution()
    {
        _camera ??= Object.Find<Camera>() ?? Object.Add(new Camera());
        _camera.OrthographicSize = (Fit == Constraint.Landscape ? UnitsSize / Aspect : UnitsSize) / 2;
        (Width, Height) = (_camera.ViewSize.X, _camera.ViewSize.Y);
        _center = Object.WorldPosition;
    }

    protected override void Awake() => ComputeResolution();

    private Vector2 PointAt(int x, int y) => _center + new Vector2(x * Width, y * Height) / 2;
}
