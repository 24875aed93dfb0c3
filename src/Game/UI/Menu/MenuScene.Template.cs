/*
 * Builds the main menu's widget tree and hands out its root. Template takes the player's highest
 * level, finds its stage, and the constructor uses that stage for the backdrop and the two
 * monsters beside the hero. The scene is itself a component of the canvas it creates, so callers
 * receive only the canvas, while the buttons call back into this object. Two helpers hold the
 * layout shared by the side doors and the small locked buttons.
 */
namespace App;

public sealed partial class MenuScene
{
    /// <summary>
    /// How far each door column is from the centre. The locked buttons stand 40 to either side of
    /// it, at 480 and 560 on the right.
    /// </summary>
    private const float ColumnX = 520;

    private readonly Canvas _canvas;
    private readonly GoldBar _goldBar = new() { Position = new(-475, 312) };
    private readonly GemBar _gemBar = new() { Position = new(-195, 312) };
    /// <summary>
    /// The button sits at this layer's origin, so moving the layer moves the button with it.
    /// </summary>
    private readonly Widget _playButtonLayer = new() { Position = new(0, -270) };

    private MenuScene(StageLook stage)
    {
        _playButtonLayer.AddChild(new TextButton("stage", OnStageButtonPressed, "PLAY", Tone.Green, 360, 116, "play")
        {
            Shortcut = Key.Enter,
        });
        // Backgrounds come first in the children, so that the figures and buttons added later are
        // drawn over them.
        _canvas = new Canvas
        {
            Components = { this, new AppOpenAdOnResume() },
            Children =
            {
                new Backdrop(stage.Theme),
                new Sunburst(760, Color.Hex(0xffe9a0, 0.32f)) { Position = new(0, -60) },
                new Logo { Position = new(0, 172), Scale = new(0.64f) },
                new RigView(stage.Monsters[0], "MoveDown") { Position = new(-250, -118) },
                new RigView(stage.Monsters[1], "MoveDown") { Position = new(250, -118) },
                new Image("ui/pedestal") { Size = new(250, 96), Position = new(0, -166) },
                new HeroFigure("Idle", 1.4f) { Position = new(0, -88) },
                _playButtonLayer,
                _goldBar,
                _gemBar,
                new IconButton("settings", OnSettingsButtonPressed, "settings", Tone.Blue, 72)
                {
                    Position = new(580, 306),
                },
                Door(-ColumnX, 0, "shop", OnShopButtonPressed, "shop", Tone.Orange, "SHOP"),
                Door(-ColumnX, 1, "booster", OnBoosterButtonPressed, "potion", Tone.Orange, "BOOSTERS"),
                Door(-ColumnX, 2, "heroes", OnHeroesButtonPressed, "skin", Tone.Orange, "SKINS"),
                Door(ColumnX, 0, "lucky_wheel", OnLuckyWheelButtonPressed, "wheel", Tone.Purple, "LUCKY WHEEL"),
                Door(ColumnX, 1, "free_gems", OnFreeGemsButtonPressed, "gems-1", Tone.Purple, "FREE GEMS",
                    new AdBadge()),
                Door(ColumnX, 2, "rate", OnRateButtonPressed, "star", Tone.Purple, "RATE"),
                Locked(-ColumnX - 40, "ranking", OnRankingButtonPressed, "trophy"),
                Locked(-ColumnX + 40, "battle", OnBattleButtonPressed, "swords"),
                Locked(ColumnX - 40, "bonus", OnBonusButtonPressed, "gift"),
                Locked(ColumnX + 40, "chest", OnChestButtonPressed, "chest"),
            },
        };
    }

    /// <summary>The menu stands in the stage that the player has reached.</summary>
    public static SceneObject Template() =>
        new MenuScene(StageLook.OfLevel(ServiceLocator.Instance.Resolve<ILevelService>().MaxLevel))._canvas;

    /// <summary>
    /// Rows count downwards, 152 apart: 0, 1 and 2 give heights of 172, 20 and -132. Marks are
    /// extra children, such as the ad badge, and may be left out.
    /// </summary>
    private static IconButton Door(
        float x, int row, string name, Action onClick, string icon, Tone tone, string caption, params Widget[] marks) =>
        new(name, onClick, icon, tone, 108)
        {
            Position = new(x, 172 - row * 152),
            Caption = caption,
            Children = { marks },
        };

    /// <summary>
    /// The lock is only a picture: the click action is passed on just as for a door.
    /// </summary>
    private static IconButton Locked(float x, string name, Action onClick, string icon) =>
        new(name, onClick, icon, Tone.Grey, 62)
        {
            Position = new(x, -298),
            Icon = { Color = Color.Hex(0xb9b3c6, 0.75f) },
            Children = { new Icon("lock", 32) { Position = new(24, -22) } },
        };
}
