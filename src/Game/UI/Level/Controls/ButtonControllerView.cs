namespace App;

/// <summary>One of the hero's action buttons. It remembers a press until the hero's control has read it.</summary>
public sealed class ButtonControllerView : Button, IButtonController
{
    private readonly Image _bgImage = new(Tone.Red.Picture("round")) { Anchor = Anchor.Fill, Alpha = 0.55f };
    private readonly Sprite _readyFace = Tone.Purple.Picture("round");
    private readonly Sprite _spentFace = Tone.Grey.Picture("round");
    private readonly Icon _image;
    private readonly Label _countText = new("", TextStyles.Outlined(24) with { Align = TextAlign.Right })
    {
        Anchor = Anchor.TopRight,
        Size = new(64, 32),
        Position = new(4, 6),
    };

    /// <param name="name">What tests click.</param>
    /// <param name="type">The action.</param>
    /// <param name="size">The diameter.</param>
    /// <param name="key">What stands on the key that does the same.</param>
    public ButtonControllerView(string name, ButtonControllerType type, float size, string key) : base(name)
    {
        Size = new Vector2(size);
        ClicksOnPress = true;
        Clicked += OnPressed;
        _image = new Icon("bomb", size * 0.62f) { Position = new(0, size * 0.06f) };
        var keyCap = new KeyCap(key) { Position = new(0, -0.48f * size) };
        Children.Add([_bgImage, _image, keyCap, _countText]);
        Type = type;
    }

    public ButtonControllerType Type
    {
        get;
        set
        {
            field = value;
            _image.Sprite = Icon.Picture(Icon.NameOf(value switch
            {
                ButtonControllerType.Shield => BoosterType.Shield,
                ButtonControllerType.ThroughBomb => BoosterType.ThroughBomb,
                ButtonControllerType.ThroughSoftBlock => BoosterType.ThroughSoftBlock,
                _ => BoosterType.Bomb,
            }));
            UpdateDisplay();
        }
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    /// <summary>A button that shows its count is there only while the count is above 0.</summary>
    public bool IsCounterVisible
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    public bool IsPressed { get; set; }

    public void OnPressed() => IsPressed = true;

    private void UpdateDisplay()
    {
        _countText.IsActive = IsCounterVisible;
        _countText.Text = HudTexts.Count(Count);
        if (Type != ButtonControllerType.Bomb)
            _bgImage.Sprite = Count > 0 ? _readyFace : _spentFace;
        if (IsCounterVisible)
            IsActive = Count > 0;
    }
}
