using System.Globalization;

namespace Orvane;

/// <summary>Fits its widget, whose parent covers the screen, to the part that no notch or system bar hides.</summary>
public sealed class SafeAreaLayer : Component, IUpdatable
{
    private (ScreenOrientation Orientation, int Width, int Height)? _fittedTo;

    /// <summary>Makes the left and right insets equal, both the larger of the two.</summary>
    public bool MirrorEnabled { get; init; }

    /// <summary>When false, the widget spans the whole width.</summary>
    public bool ConformX { get; init; } = true;

    /// <summary>When false, the widget spans the whole height.</summary>
    public bool ConformY { get; init; } = true;

    public bool LogEnabled { get; init; }

    void IUpdatable.Update(float delta) => Refresh();

    protected override void Awake()
    {
        if (Object is Widget)
        {
            Refresh();
            return;
        }

        Host.Current.Console.Error($"Cannot fit {Object} to the safe area: it is not a widget");
        Object.Destroy();
    }

    private void Refresh()
    {
        var screen = Host.Current.Screen;
        var shape = (screen.Orientation, screen.Width, screen.Height);
        if (_fittedTo == shape)
            return;

        _fittedTo = shape;
        var area = screen.SafeArea;
        if (MirrorEnabled)
        {
            var inset = MathF.Max(area.X, screen.Width - area.Max.X);
            area = area with { X = inset, Width = screen.Width - 2 * inset };
        }

        ApplySafeArea(area, new Vector2(screen.Width, screen.Height));
    }

    private void ApplySafeArea(Rect area, Vector2 screen)
    {
        if (!ConformX)
            area = area with { X = 0, Width = screen.X };
        if (!ConformY)
            area = area with { Y = 0, Height = screen.Y };

        var (min, max) = (area.Min / screen, area.Max / screen);
        if (screen is { X: > 0, Y: > 0 } && min is { X: >= 0, Y: >= 0 } && max is { X: >= 0, Y: >= 0 })
        {
            var panel = (Widget)Object;
            (panel.AnchorMin, panel.AnchorMax) = (min, max);
        }

        if (LogEnabled)
        {
            Host.Current.Console.Info(string.Create(
                CultureInfo.InvariantCulture,
                $"New safe area applied to {Object.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} " +
                $"on full extents w={screen.X}, h={screen.Y}"));
        }
    }
}
