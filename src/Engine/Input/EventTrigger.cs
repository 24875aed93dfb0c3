namespace Orvane;

/// <summary>The pointer events that an <see cref="EventTrigger"/> passes on.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Passes the pointer events of its widget on to a list of callbacks.</summary>
public sealed class EventTrigger : Component, IPointerHandler, IUpdatable
{
    private Entry[] _entries = [];
    private Vector2 _lastPosition;
    private bool _isHovered;
    private bool _isDragging;

    public IReadOnlyList<Entry> Entries => _entries;

    // The array is replaced, never changed, so that a callback may add or remove entries.
    public void Add(params Entry[] entries) => _entries = [.. _entries, .. entries];

    public void Remove(params Entry[] entries) => _entries = [.. _entries.Except(entries)];

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        _lastPosition = position;
        Raise(EventTriggerType.PointerDown);
    }

    void IPointerHandler.OnPointerDrag(Vector2 position)
    {
        var movement = position - _lastPosition;
        _lastPosition = position;
        if (!_isDragging)
            Raise(EventTriggerType.BeginDrag);
        _isDragging = true;
        Raise(EventTriggerType.Drag, movement);
    }

    void IPointerHandler.OnPointerUp(Vector2 position)
    {
        Raise(EventTriggerType.PointerUp);
        if (_isDragging)
            Raise(EventTriggerType.EndDrag);
        _isDragging = false;
    }

    void IUpdatable.Update(float delta) => SetHovered(Host.Current.Input.Pointer.Hovered == Object);

    protected override void OnDisable() => SetHovered(false);

    private void SetHovered(bool isHovered)
    {
        if (_isHovered == isHovered)
            return;

        _isHovered = isHovered;
        Raise(isHovered ? EventTriggerType.PointerEnter : EventTriggerType.PointerExit);
    }

    private void Raise(EventTriggerType type, Vector2 movement = default)
    {
        foreach (var entry in _entries)
        {
            if (entry.Type == type)
                entry.Callback(movement);
        }
    }

    /// <summary>A callback for one kind of event. For a drag it gets the movement since the last one.</summary>
    public sealed record Entry(EventTriggerType Type, Action<Vector2> Callback);
}
