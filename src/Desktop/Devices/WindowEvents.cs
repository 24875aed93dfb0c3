/*
 * Translates SDL events into calls on the host's input and into its background flag. The
 * constructor registers a static callback, with a GC handle as its argument. At each event Watch
 * follows that handle back to the instance, whose Handle method picks a case by the event's type,
 * until Dispose ends the registration.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Pushes the window's events into the host as they arrive. MonoGame's polled state would lose a click that begins and
/// ends within one frame, and knows neither minimising nor where a key lies on the keyboard.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Host _host;
    /// <summary>
    /// Asked anew at each pointer event, so that a click after a resize is mapped by the window's
    /// new size.
    /// </summary>
    private readonly Func<Letterbox> _letterbox;
    private GCHandle<WindowEvents> _self;

    public WindowEvents(Host host, Func<Letterbox> letterbox)
    {
        (_host, _letterbox) = (host, letterbox);
        // SDL can hold only a raw pointer. The handle provides one, and keeps this object from
        // being collected meanwhile.
        _self = new GCHandle<WindowEvents>(this);
        Sdl.AddEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(_self));
    }

    public void Dispose()
    {
        // The watch goes first, named by the same pair that added it: an event after the handle's
        // release would lead Watch to nothing.
        Sdl.RemoveEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(_self));
        _self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint self, SdlEvent* e)
    {
        GCHandle<WindowEvents>.FromIntPtr(self).Target.Handle(e);
        return 0;
    }

    // Scancodes are the key numbers of a USB keyboard.
    private static Key? KeyAt(int scancode) => scancode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        30 or 89 => Key.Digit1,
        31 or 90 => Key.Digit2,
        32 or 91 => Key.Digit3,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    private void Handle(SdlEvent* e)
    {
        var input = _host.Input;
        switch (e->Type)
        {
            case SdlEvent.Kind.MouseMove:
                input.MovePointer(_letterbox().ToCanvas(e->X, e->Y));
                break;
            case SdlEvent.Kind.MouseDown when e->Button == LeftButton:
                input.PressPointer(_letterbox().ToCanvas(e->X, e->Y));
                break;
            case SdlEvent.Kind.MouseUp when e->Button == LeftButton:
                input.ReleasePointer(_letterbox().ToCanvas(e->X, e->Y));
                break;
            case SdlEvent.Kind.MouseWheel:
                // Sideways turns count too: 1 to the right gives 0 - 1 = -1, like 1 down.
                input.TurnWheel(e->WheelY - e->WheelX);
                break;
            case SdlEvent.Kind.KeyDown when KeyAt(e->Scancode) is { } key:
                input.PressKey(key);
                break;
            case SdlEvent.Kind.KeyUp when KeyAt(e->Scancode) is { } key:
                input.ReleaseKey(key);
                break;
            case SdlEvent.Kind.Text:
                // The text lies inside the event, as UTF-8 up to a zero byte. A character beyond
                // U+FFFF takes two calls.
                foreach (var character in Marshal.PtrToStringUTF8((nint)(&e->FirstTextByte)) ?? "")
                    input.Type(character);
                break;
            case SdlEvent.Kind.Window when e->Change == SdlEvent.WindowChange.FocusLost:
                input.ReleaseAll();
                break;
            // Maximising or restoring clears the flag, which makes GameWindow sleep in its updates
            // and skip drawing.
            case SdlEvent.Kind.Window
                when e->Change is >= SdlEvent.WindowChange.Minimised and <= SdlEvent.WindowChange.Restored:
                _host.IsInBackground = e->Change == SdlEvent.WindowChange.Minimised;
                break;
        }
    }
}
