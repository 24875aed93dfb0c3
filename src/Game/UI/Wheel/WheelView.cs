namespace App;

/// <summary>
/// The lucky wheel itself: a disc of prizes in a rim of lights, under a pointer that the disc's pegs knock aside.
/// Segment 0 starts under the pointer, and the others follow it counter-clockwise.
/// </summary>
public sealed class WheelView : Widget, IUpdatable
{
    public const int SegmentCount = 8;
    public const int SegmentDegrees = 360 / SegmentCount;

    private const int FullTurns = 5;
    private const float TurnSeconds = 4.9f;
    private const int BulbCount = 20;
    private const int BulbsInChase = 4;
    private const float PegReachDegrees = 9;
    private const float PointerSwingDegrees = 30;
    private const float PointerSpring = 14;

    private readonly Image _wheelLayer = new("ui/wheel/disc");
    private readonly Image _highlightLayer = new("ui/wheel/highlight") { Name = "highlight", IsActive = false };
    private readonly Image _pointer = new("ui/wheel/pointer")
    {
        Name = "pointer",
        Pivot = new(40 / 84f, 86 / 124f),
        Position = new(0, 300),
    };

    private readonly Image[] _bulbs = new Image[BulbCount];
    private float _chase;
    private float _lastRotation;

    public WheelView(IReadOnlyList<LuckyWheelDialog.Config> segments) : base("wheel")
    {
        foreach (var (i, segment) in segments.Index())
        {
            var angle = i * SegmentDegrees;
            var item = new LuckyWheelItem(90) { Position = Spoke(angle, 178), Rotation = angle };
            _wheelLayer.AddChild(item).Show(segment);
        }

        for (var i = 0; i < BulbCount; i++)
            _bulbs[i] = new Image("ui/wheel/bulb") { Position = Spoke(i * -360f / BulbCount, 270) };

        Children.Add(
        [
            new Sunburst(1000, Palette.Gold.WithAlpha(0.45f)),
            new Image("ui/wheel/stand") { Position = new(0, -282) },
            _wheelLayer,
            _highlightLayer,
            new Image("ui/wheel/rim"),
            .. _bulbs,
            new Image("ui/wheel/hub"),
            _pointer,
        ]);
    }

    /// <summary>Turns clockwise until a segment stands under the pointer, and then lights that segment up.</summary>
    public Tween TurnTo(int segment)
    {
        _highlightLayer.IsActive = false;
        _wheelLayer.Rotation = _lastRotation = 0;
        return _wheelLayer.RotateBy(-(FullTurns * 360 + SegmentDegrees * segment), TurnSeconds)
            .OnComplete(() => _highlightLayer.IsActive = true);
    }

    void IUpdatable.Update(float delta)
    {
        var turned = MathF.Abs(_wheelLayer.Rotation - _lastRotation);
        _lastRotation = _wheelLayer.Rotation;
        RunLights(delta, turned);
        SwingPointer(delta, turned);
    }

    private static Vector2 Spoke(float degrees, float length) =>
        new Vector2(-float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * length;

    // The lights chase round, faster while the disc turns; after a win every other one flashes instead.
    private void RunLights(float delta, float turned)
    {
        _chase = (_chase + delta * 4 + turned / 60) % BulbsInChase;
        for (var i = 0; i < BulbCount; i++)
        {
            _bulbs[i].Alpha = _highlightLayer.IsActive
                ? (i + (int)_chase) % 2
                : Math.Clamp(3 - (_chase + BulbCount - i) % BulbsInChase, 0, 1);
        }
    }

    // A peg on its way to the pointer pushes it aside; once the peg has passed, the pointer springs back.
    private void SwingPointer(float delta, float turned)
    {
        var sincePeg = (SegmentDegrees / 2f - _wheelLayer.Rotation) % SegmentDegrees;
        var push = sincePeg < turned ? 1 : 1 - (SegmentDegrees - sincePeg) / PegReachDegrees;
        _pointer.Rotation = MathF.Max(
            push * PointerSwingDegrees, _pointer.Rotation * MathF.Exp(-PointerSpring * delta));
    }
}
