namespace Harness;

// Everything here goes through the events that the window would send, and so through the real hit test.
public partial class TestHost
{
    /// <summary>The texts of all labels that are in the scene and active.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    /// <summary>
    /// The active widget of that name; of several, the one that the pointer can reach, else the topmost.
    /// </summary>
    public Widget? FindWidget(string name)
    {
        var named = All<Widget>().Where(widget => widget.Name == name).ToList();
        return named.FindLast(Host.Input.Pointer.CanReach) ?? named.LastOrDefault();
    }

    public bool IsShown(string name) => FindWidget(name) is not null;

    public bool CanClick(string name) => FindWidget(name) is { } widget && Host.Input.Pointer.CanReach(widget);

    /// <summary>Clicks a widget and runs one frame. A hidden or covered widget is an error.</summary>
    public void Click(string name) =>
        Click(FindWidget(name) ?? throw new InvalidOperationException($"No widget \"{name}\" is shown"));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Widget widget)
    {
        var (pointer, point) = (Host.Input.Pointer, widget.CanvasRect.Center);
        if (!pointer.CanReach(widget))
        {
            var cover = pointer.HitTest(point)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"A click on {widget} would go to {cover}");
        }

        ClickAt(point);
    }

    /// <summary>Waits until nothing hides or covers the widget and its dialog has opened, then clicks it.</summary>
    public void ClickWhenReady(string name, float limit = 15)
    {
        WaitUntil(
            () => CanClick(name) && FindWidget(name)!.FindInParents<IDialog>() is not { IsActive: false },
            $"\"{name}\" to take clicks",
            limit);
        Click(name);
    }

    /// <summary>Presses and releases within one frame, on whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Host.Input.PressPointer(point);
        Host.Input.ReleasePointer(point);
        Frame();
    }

    /// <summary>Drags over a few frames, and keeps holding unless <paramref name="release"/> is set.</summary>
    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        const int Steps = 6;
        Host.Input.PressPointer(from);
        for (var step = 1; step <= Steps; step++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, (float)step / Steps));
            Frame();
        }

        if (release)
        {
            Host.Input.ReleasePointer(to);
            Frame();
        }
    }

    /// <summary>Holds a key down for a while; with no time given, taps it within one frame.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Host.Input.PressKey(key);
        Wait(seconds);
        Host.Input.ReleaseKey(key);
        Frame();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Host.Input.Type(character);
        Frame();
    }
}
