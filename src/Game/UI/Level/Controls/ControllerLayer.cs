namespace App;

/// <summary>Everything that the player can press while a level runs. It is hidden at all other times.</summary>
public sealed class ControllerLayer : Widget
{
    private const float RightColumn = 586;

    /// <summary>
    /// The stick and the hero's buttons still lie over the board wherever the camera is not at a side of the map, so
    /// they let more of it show through than the rest of the HUD.
    /// </summary>
    private const float OverBoard = 0.7f;

    public ControllerLayer(Action onPause, Action onBooster)
    {
        Anchor = Anchor.Fill;
        Alpha = LevelSceneLayout.Opacity;

        var joystick = Stick();
        var bombButton = new ButtonControllerView("bomb", ButtonControllerType.Bomb, 132, "SPACE")
        {
            Position = new(556, -268),
            Alpha = OverBoard,
        };
        ShieldButton = Ability(0, "shield", ButtonControllerType.Shield, Key.Digit1);
        ThroughBombButton = Ability(1, "through-bomb", ButtonControllerType.ThroughBomb, Key.Digit2);
        ThroughSoftBlockButton = Ability(2, "through-soft-block", ButtonControllerType.ThroughSoftBlock, Key.Digit3);
        Input = new TouchInputDetector(
            new BridgeMoveController(() => joystick.Direction),
            bombButton,
            ShieldButton,
            ThroughBombButton,
            ThroughSoftBlockButton);

        Children.Add([
            KeyGuide,
            joystick,
            bombButton,
            ShieldButton,
            ThroughBombButton,
            ThroughSoftBlockButton,
            ClockButton,
            new IconButton("booster", onBooster, "potion", Tone.Orange, 58) { Position = new(528, 325) },
            new IconButton("pause", onPause, "pause", Tone.Blue, 58)
            {
                Position = new(596, 325),
                Shortcut = Key.Escape,
            },
        ]);
    }

    /// <summary>What the stick and the hero's buttons ask of the hero.</summary>
    public IInputDetector Input { get; }

    public ButtonControllerView ShieldButton { get; }

    public ButtonControllerView ThroughBombButton { get; }

    public ButtonControllerView ThroughSoftBlockButton { get; }

    public MidHelperButton ClockButton { get; } =
        new() { Position = new(RightColumn, 220), Alpha = OverBoard, IsActive = false };

    /// <summary>Whether the keys are spelled out beside the controls, for a new player.</summary>
    public bool ExplainsKeys
    {
        set => KeyGuide.IsActive = value;
    }

    internal KeyGuide KeyGuide { get; } = new();

    private static ButtonControllerView Ability(int row, string name, ButtonControllerType type, Key key) =>
        new(name, type, 80, $"{row + 1}")
        {
            Position = new(RightColumn, 86 - row * 108),
            Shortcut = key,
            IsCounterVisible = true,
            Alpha = OverBoard,
        };

    /// <summary>A stick that comes to a press anywhere on the left half of the map.</summary>
    private static ActiveDynamicJoystick Stick()
    {
        var disc = new Image("ui/hud/stick")
        {
            Position = new(-232, -226),
            Alpha = OverBoard,
            Children = { Letter("W", 0, 1), Letter("A", -1, 0), Letter("S", 0, -1), Letter("D", 1, 0) },
        };
        return new ActiveDynamicJoystick("joystick", disc, new Image("ui/hud/knob"))
        {
            Anchor = Anchor.BottomLeft,
            Size = new(640, 630),
        };

        static Label Letter(string text, int x, int y) =>
            new(text, TextStyles.Outlined(22)) { Size = new(32), Position = new Vector2(x, y) * 54 };
    }
}
