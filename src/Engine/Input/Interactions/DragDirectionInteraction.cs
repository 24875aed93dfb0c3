namespace Orvane;

/// <summary>Follows a drag on a widget: its value is the last movement, if that was longer than a minimum.</summary>
public sealed class DragDirectionInteraction : VectorInteraction
{
    private readonly EventTrigger _trigger;
    private readonly EventTrigger.Entry[] _entries;
    private Vector2 _lastDelta;

    public DragDirectionInteraction(EventTrigger trigger, float minDistance)
    {
        _trigger = trigger;
        _entries =
        [
            new(EventTriggerType.BeginDrag, _ => _lastDelta = Vector2.Zero),
            new(EventTriggerType.EndDrag, _ => _lastDelta = Vector2.Zero),
            new(EventTriggerType.Drag, movement =>
                _lastDelta = movement.LengthSquared() > minDistance * minDistance ? movement : Vector2.Zero),
        ];
        trigger.Add(_entries);
    }

    public override void Dispose() => _trigger.Remove(_entries);

    protected override Vector2 ReadSource() => _lastDelta;
}
