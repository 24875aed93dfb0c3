namespace App;

/// <summary>The header of a tab, lit while it is the selected one.</summary>
public class TabHeader : Button
{
    private static readonly Color NormalColor = new(0, 1, 1);

    private readonly Plate _highlightBackground;
    private readonly Label _text;

    protected TabHeader(Enum type, (string Title, string Icon) look) : base($"tab-{type.ToString().ToLowerInvariant()}")
    {
        Size = new Vector2(316, 64);
        Clicked += OnPressed;
        Children.Add(new Plate(PlateKind.Tab, Size.X, Size.Y));
        _highlightBackground = AddChild(new Plate(PlateKind.SelectedTab, Size.X, Size.Y));
        Children.Add(new Icon(look.Icon, 46) { Position = new Vector2(-118, 2) });
        _text = AddChild(new Label(look.Title, TextStyles.Outlined(26)) { Size = new(230, 44), Position = new(24, 2) });
        IsSelected = false;
    }

    public bool IsSelected
    {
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
