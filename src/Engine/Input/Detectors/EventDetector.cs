namespace Orvane;

/// <summary>Triggered while the pointer presses a widget, or while it hovers over it.</summary>
public class EventDetector : IInputDetector
{
    private readonly EventTrigger _trigger;
    private readonly EventTrigger.Entry[] _entries;

    public EventDetector(EventTrigger trigger, bool hover)
    {
        _trigger = trigger;
        _entries =
        [
            new(hover ? EventTriggerType.PointerEnter : EventTriggerType.PointerDown, _ => IsTriggered = true),
            new(hover ? EventTriggerType.PointerExit : EventTriggerType.PointerUp, _ => IsTriggered = false),
        ];
        trigger.Add(_entries);
    }

    public bool IsTriggered { get; private set; }

    public void Dispose() => _trigger.Remove(_entries);
}

/// <summary>Triggered while the pointer presses a widget.</summary>
public sealed class TouchDetector(EventTrigger trigger) : EventDetector(trigger, hover: false);

/// <summary>Triggered while the pointer is over a widget.</summary>
public sealed class HoverDetector(EventTrigger trigger) : EventDetector(trigger, hover: true);
