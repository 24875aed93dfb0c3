namespace Playtest;

/// <summary>What is on the screen at one moment.</summary>
internal sealed class Sight
{
    public Sight(Host host)
    {
        Scene = host.Scenes.CurrentName;
        Look(host.Scenes.Root);
        Look(host.Scenes.Persistent);
        Reachable = Controls.FindAll(host.Input.Pointer.CanReach);
    }

    public string Scene { get; }

    public LevelScene? Level { get; private set; }

    /// <summary>Lowest first.</summary>
    public List<Dialog> Dialogs { get; } = [];

    /// <summary>The ads and purchase sheets that cover the game.</summary>
    public List<CoverCanvas> Covers { get; } = [];

    public bool HasBlocker { get; private set; }

    /// <summary>Whatever takes presses, also if something lies over it.</summary>
    public List<Widget> Controls { get; } = [];

    public List<Widget> Reachable { get; }

    /// <summary>Whether a level is in front and offers its controls.</summary>
    public bool IsInPlay => Level is not null && Reachable.Exists(control => control.Name == "bomb");

    /// <summary>The name of what is in front.</summary>
    public string Place => Covers is [.., var cover] ? cover.GetType().Name
        : Dialogs is [.., var dialog] ? dialog.GetType().Name
        : Scene;

    private void Look(SceneObject item)
    {
        if (item is CoverCanvas cover)
            Covers.Add(cover);
        if (item is Widget widget)
            Note(widget);
        else
            Level ??= item.Find<LevelScene>();

        foreach (var child in item.Children)
        {
            if (child.IsActive)
                Look(child);
        }
    }

    private void Note(Widget widget)
    {
        Level ??= widget.Find<LevelScene>();
        HasBlocker |= widget.Find<BlockDialog>() is not null;
        if (widget.Find<Dialog>() is { } dialog)
            Dialogs.Add(dialog);
        if (widget.Find<IPointerHandler>() is not null && Canvas.Area.Contains(widget.CanvasRect.Center))
            Controls.Add(widget);
    }
}
