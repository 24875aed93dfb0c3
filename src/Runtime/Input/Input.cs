namespace Orvane.Runtime;

/// <summary>
/// The keyboard and the pointer. The device pushes events at any time, and the next frame hands them on in order, so a
/// click or a key press shorter than a frame still counts. Positions are canvas units.
/// </summary>
public sealed class Input
{
    private readonly Host _host;
    private readonly Queue<Event> _events = new(64);
    private uint _held;
    private uint _pressed;

    internal Input(Host host)
    {
        _host = host;
        Pointer = new Pointer(host);
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Character,
        ReleaseAll,
    }

    public Pointer Pointer { get; }

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focus { get; set; }

    /// <summary>Whether the key is down, or was at some moment of this frame.</summary>
    public bool IsHeld(Key key) => ((_held | _pressed) & Bit(key)) != 0;

    public void MovePointer(Vector2 position) => _events.Enqueue(new Event(Kind.Move, position));

    public void PressPointer(Vector2 position) => _events.Enqueue(new Event(Kind.Press, position));

    public void ReleasePointer(Vector2 position) => _events.Enqueue(new Event(Kind.Release, position));

    /// <param name="notches">Positive away from the player, or to the left.</param>
    public void TurnWheel(float notches) => _events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>Also for the repeats of a key that is held.</summary>
    public void PressKey(Key key) => _events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => _events.Enqueue(new Event(Kind.KeyUp, Key: key));

    public void Type(char character) => _events.Enqueue(new Event(Kind.Character, Character: character));

    /// <summary>Lets go of every key and of the pointer, without a click: for a window that loses the focus.</summary>
    public void ReleaseAll() => _events.Enqueue(new Event(Kind.ReleaseAll));

    internal void Dispatch()
    {
        _pressed = 0;
        while (_events.TryDequeue(out var next))
            _host.Guard((Input: this, Event: next), static state => state.Input.Handle(state.Event));
        Pointer.UpdateHover();
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private void Handle(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                Pointer.Move(e.Vector);
                break;
            case Kind.Press:
                Pointer.Press(e.Vector);
                break;
            case Kind.Release:
                Pointer.Release(e.Vector);
                break;
            case Kind.Wheel:
                Pointer.Wheel(e.Vector.Y);
                break;
            case Kind.KeyDown:
                HandleKeyDown(e.Key);
                break;
            case Kind.KeyUp:
                _held &= ~Bit(e.Key);
                break;
            case Kind.Character:
                ReachableFocus()?.Insert(e.Character);
                break;
            case Kind.ReleaseAll:
                _held = 0;
                Pointer.Cancel();
                break;
        }
    }

    private void HandleKeyDown(Key key)
    {
        if (key != Key.Escape && ReachableFocus() is { } field)
        {
            field.Press(key);
            return;
        }

        if ((_held & Bit(key)) != 0)
            return;

        _held |= Bit(key);
        _pressed |= Bit(key);
        for (var i = _host.Canvases.Count - 1; i >= 0; i--)
        {
            if (FindShortcut(_host.Canvases[i], key) is { } button)
            {
                button.Click();
                return;
            }
        }
    }

    private TextField? ReachableFocus() => Focus is { } field && Pointer.CanReach(field) ? field : null;

    private Button? FindShortcut(SceneObject item, Key key)
    {
        if (item is Button button && button.Shortcut == key && Pointer.CanReach(button))
            return button;

        foreach (var child in item.Children)
        {
            if (child.IsActive && FindShortcut(child, key) is { } found)
                return found;
        }

        return null;
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Vector = default, Key Key = default, char Character = default);
}
