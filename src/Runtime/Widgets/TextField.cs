using System.Globalization;

namespace Orvane.Runtime;

/// <summary>
/// Takes typing at the end of its text once it has been clicked. Its label is drawn over its other children.
/// </summary>
public sealed class TextField : Widget, IPointerHandler, IUpdatable
{
    private const float BlinkSeconds = 0.5f;

    private readonly Label _label;
    private float _blink;
    private bool _showsCaret;

    public TextField(string name, TextStyle style) : base(name)
    {
        BlocksPointer = true;
        _label = new Label("", style) { Anchor = Anchor.Fill, Size = new Vector2(-36, -24) };
    }

    public string Text
    {
        get;
        set
        {
            field = value;
            _blink = 0;
            Show();
        }
    } = "";

    /// <summary>Shown faintly while the field is empty and not in focus.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 300;

    private bool HasFocus => Host.Current.Input.Focus == this;

    public void TakeFocus()
    {
        Host.Current.Input.Focus = this;
        _blink = 0;
    }

    void IPointerHandler.OnPointerDown(Vector2 position) => TakeFocus();

    void IUpdatable.Update(float delta)
    {
        _blink = (_blink + delta) % (2 * BlinkSeconds);
        if (_showsCaret != (HasFocus && _blink < BlinkSeconds))
        {
            _showsCaret = !_showsCaret;
            Show();
        }
    }

    internal void Insert(char character)
    {
        // The two halves of an emoji arrive one after the other, and are taken or refused together.
        var fits = char.IsLowSurrogate(character)
            ? Text is [.., var last] && char.IsHighSurrogate(last)
            : Text.Length + (char.IsHighSurrogate(character) ? 2 : 1) <= MaxLength;
        if (fits && !char.IsControl(character))
            Text += character;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key == Key.Enter && _label.Style.Wraps && Text.Length < MaxLength)
            Text += '\n';
    }

    protected override void Awake()
    {
        AddChild(_label);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Host.Current.Input.Focus = null;
    }

    private void Show()
    {
        var showsPlaceholder = Text.Length == 0 && !HasFocus;
        _label.Text = showsPlaceholder ? Placeholder : _showsCaret ? Text + '|' : Text;
        _label.Alpha = showsPlaceholder ? 0.5f : 1;
    }
}
