namespace App;

/// <summary>One arrangement of the counters, the timer and the boss bar, with its framing of the map.</summary>
public sealed class LevelSceneLayout : Widget
{
    /// <summary>On a map that scrolls, every part of the HUD can lie over ground, which must show through.</summary>
    public const float Opacity = 0.8f;

    private LevelSceneLayout(Image shade, StatsLayer stats, BossStats bossStats)
    {
        Anchor = Anchor.Fill;
        Alpha = Opacity;
        AddChild(shade);
        StatsLayer = AddChild(stats);
        Timer = AddChild(new LevelTimer { Position = new(0, 327) });
        BossStats = AddChild(bossStats);
    }

    /// <summary>The rows of the map that the camera shows.</summary>
    public float UnitSize { get; private init; }

    /// <summary>How far the map is shifted against the camera, in cells.</summary>
    public Vector2 ViewOffset { get; private init; }

    public StatsLayer StatsLayer { get; }

    public LevelTimer Timer { get; }

    public Label TimeText => Timer.TimeText;

    public BossStats BossStats { get; }

    /// <summary>Everything in a strip along the top, with the map below it.</summary>
    public static LevelSceneLayout TopStrip() => new(
        new Image("ui/hud/shade") { Size = new(Canvas.ReferenceWidth, 96), Position = new(0, 312), Stretches = true },
        new StatsLayer(step: new(110, 0)) { Position = new(-572, 327) },
        new BossStats { Position = new(282, 327) })
    {
        UnitSize = 10,
        ViewOffset = new(0, -0.45f),
    };

    /// <summary>The counters down the left edge and the boss bar along the bottom, around a larger map.</summary>
    public static LevelSceneLayout SideColumn() => new(
        new Image("ui/hud/shade")
        {
            Size = new(Canvas.ReferenceHeight, 130),
            Position = new(-575, 0),
            Rotation = 90,
            Stretches = true,
        },
        new StatsLayer(step: new(0, -52)) { Position = new(-572, 327) },
        new BossStats { Position = new(0, -325) })
    {
        UnitSize = 9.2f,
    };
}
