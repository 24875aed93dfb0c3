/*
 * Builds a tab button whose look follows two properties: TabType sets the title, icon and name
 * through the supplied lookup, and IsSelected shows or hides a second plate. A click runs
 * OnPressed, which a subclass may override, and that calls PressedCallback if one is set.
 */
namespace App;

/// <summary>The header of a tab, lit while it is the selected one.</summary>
public abstract class TabHeader<TTab> : Button where TTab : struct, Enum
{
    private static readonly Color NormalColor = new(0, 1, 1);

    private readonly Func<TTab, (string Title, string Icon)> _lookOf;
    private readonly Plate _highlightBackground;
    private readonly Image _icon;
    private readonly Label _text;

    /// <param name="type">The tab that it stands for at first.</param>
    /// <param name="lookOf">The title and icon of each tab.</param>
    protected TabHeader(TTab type, Func<TTab, (string Title, string Icon)> lookOf) : base("tab")
    {
        _lookOf = lookOf;
        Size = new Vector2(316, 64);
        Clicked += OnPressed;
        Children.Add(new Plate(PlateKind.Tab, Size.X, Size.Y));
        // Added after the plain plate and before the icon and text, so it covers the first and
        // leaves the others visible.
        _highlightBackground = AddChild(new Plate(PlateKind.SelectedTab, Size.X, Size.Y));
        _icon = AddChild(new Image { Size = new(46), Position = new(-118, 2) });
        _text = AddChild(new Label("", TextStyles.Outlined(26)) { Size = new(230, 44), Position = new(24, 2) });
        // Both setters write to the children and the lookup, so they must run after those are
        // assigned.
        TabType = type;
        IsSelected = false;
    }

    public TTab TabType
    {
        get;
        set
        {
            field = value;
            var (title, icon) = _lookOf(value);
            (_text.Text, _icon.Sprite) = (title, Icon.Picture(icon));
            Name = $"tab-{value.ToString().ToLowerInvariant()}";
        }
    }

    public bool IsSelected
    {
        // The plate's active flag is the only record of the selection.
        get => _highlightBackground.IsActive;
        set
        {
            _highlightBackground.IsActive = value;
            _text.Color = value ? Color.White : NormalColor;
        }
    }

    public Action? PressedCallback { get; set; }

    public virtual void OnPressed() => PressedCallback?.Invoke();
}
