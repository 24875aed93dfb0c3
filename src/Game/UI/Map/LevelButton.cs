namespace App;

/// <summary>One level on the stage map. A boss level's is larger, red, and wears a skull.</summary>
public sealed class LevelButton : Button
{
    private readonly Sprite _lockedSprite = Tone.Grey.Picture("round");
    private readonly Sprite _unlockedSprite;
    private readonly Image _renderer;
    private readonly Label _levelText;
    private readonly Icon _lock;

    public LevelButton(bool isBoss) : base("level")
    {
        HeroSide = isBoss ? -1 : 0;
        var size = isBoss ? 104 : 84;
        Size = new Vector2(size);
        Clicked += OnPressed;
        _unlockedSprite = (isBoss ? Tone.Red : Tone.Blue).Picture("round");
        _renderer = AddChild(new Image(_unlockedSprite) { Anchor = Anchor.Fill });
        _lock = AddChild(new Icon("lock", 34) { Position = new Vector2(0.36f, -0.34f) * size });
        if (isBoss)
            AddChild(new Icon("skull", 46) { Position = new Vector2(-0.42f, 0.36f) * size, Rotation = 14 });
        _levelText = AddChild(new Label("", TextStyles.Outlined(isBoss ? 42 : 34)) { Position = new(0, 4) });
        UpdateDisplay();
    }

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    /// <summary>The level's index; the button shows the number that the player counts by.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    public Action<int>? PressedCallback { get; set; }

    /// <summary>
    /// Where the hero waits while this is the next level: on top of the button (0), or on the road to its left (-1) or
    /// its right (1). The boss's picture stands above its button, so there the hero waits on the road before it.
    /// </summary>
    public int HeroSide { get; init; }

    public void OnPressed()
    {
        if (IsLocked)
            return;

        Steps.PlayClick();
        PressedCallback?.Invoke(Level);
    }

    /// <summary>Makes this the map's main action, with the hero waiting on it.</summary>
    public void MarkAsNext()
    {
        _renderer.Sprite = Tone.Green.Picture("round");
        Shortcut = Key.Enter;
        var place = HeroSide == 0 ? new Vector2(0, Size.Y / 2 + 8) : new Vector2(HeroSide * (Size.X / 2 + 44), -22);
        AddChild(new HeroFigure("Idle", 0.52f) { Position = place });
        Add(new Pulse(1.06f));
    }

    private void UpdateDisplay()
    {
        _renderer.Sprite = IsLocked ? _lockedSprite : _unlockedSprite;
        _lock.IsActive = IsLocked;
        ShowsFeedback = !IsLocked;
        _levelText.Text = $"{Level + 1}";
        Name = $"level-{_levelText.Text}";
    }
}
