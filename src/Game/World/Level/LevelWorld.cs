namespace App;

/// <summary>All that a scene needs to play a level: the camera, and the level host with its render layer.</summary>
public sealed class LevelWorld : SceneObject
{
    /// <summary>Keeps an explosion to a jolt of a few pixels.</summary>
    private const float ShakeScale = 0.45f;

    public LevelWorld()
        : base("world")
    {
        var controller = new CameraController { ShakeScale = ShakeScale };
        var renderLayer = new SceneObject("render-layer");
        View = new LevelView(new LevelCatalog(), DefaultConfigManager.Load(), Entities(), renderLayer, controller);

        Children.Add(new SceneObject("camera") { Components = { new Camera(), Viewport, controller } });
        Children.Add(new SceneObject("level") { Children = { renderLayer }, Components = { View } });
    }

    /// <summary>The level host. Moving its object shifts the map against the camera, to make room for a HUD.</summary>
    public LevelView View { get; }

    /// <summary>Its unit size is the number of rows on show. Set it before a level is loaded.</summary>
    public ViewportHandler Viewport { get; } = new() { UnitSize = 10 };

    private static EntityFactory Entities() => new EntityFactory()
        .Add<BackgroundTilemap>(BackgroundTilemap.Template)
        .Add<Block>(Block.Template)
        .Add<BoosterBlock>(BoosterBlock.Template)
        .Add<LevelExit>(LevelExit.Template)
        .Add<Character>(Character.Template)
        .Add<CharacterDie>(CharacterDie.Template)
        .Add<Bomb>(Bomb.Template)
        .Add<BombFire>(BombFire.Template)
        .Add<Monster>(Monster.Template)
        .Add<MonsterDie>(MonsterDie.Template)
        .Add<Boss>(Boss.Template)
        .Add<BossDie>(BossDie.Template);
}
