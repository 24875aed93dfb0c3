using App;

namespace Tests;

/// <summary>
/// A level running in the real host, without a screen around it, played by keyboard and latched buttons.
/// </summary>
public sealed class TestLevel
{
    private readonly Dictionary<ButtonControllerType, Latch> _buttons =
        Enum.GetValues<ButtonControllerType>().ToDictionary(type => type, type => new Latch(type));

    public TestLevel(params string[] rows)
        : this(new TextMap(rows))
    {
    }

    public TestLevel(TextMap map, int level = 0)
    {
        Game = TestGame.Start(setup: new HostSetup { Assets = map.Replace(Assets.Bundled, level) });
        World = Game.Add(new LevelWorld());

        // As under a HUD, and by an amount that floats cannot hold exactly.
        View.Object.Position = new Vector2(0.3f, -0.45f);
        View.ObserverManager.AddObserver(new LevelObserver
        {
            LevelExitTriggered = () => Events.Add("exit open"),
            LevelCompleting = () => Events.Add("completing"),
            LevelCompleted = reason => Events.Add($"completed {reason}"),
            LevelFailing = () => Events.Add("failing"),
            LevelFailed = reason => Events.Add($"failed {reason}"),
            TimeRemaining1Min = () => Events.Add("one minute"),
            HealthBossChanged = health => Events.Add($"boss {health}"),
            SkinBossChanged = skin => Events.Add($"{skin}"),
        });
        View.LoadLevel(level, new MultipleInputDetector(
            new KeyboardInputDetector(),
            new TouchInputDetector(
                new BridgeMoveController(() => Joystick),
                _buttons[ButtonControllerType.Bomb],
                _buttons[ButtonControllerType.Shield],
                _buttons[ButtonControllerType.ThroughBomb],
                _buttons[ButtonControllerType.ThroughSoftBlock])));
        Services = Hero.Character!.ServiceLocator;
    }

    public TestGame Game { get; }

    public LevelWorld World { get; }

    public IServiceLocator Services { get; }

    public List<string> Events { get; } = [];

    public Vector2 Joystick { get; set; }

    public LevelView View => World.View;

    public IMapManager Map => View.MapManager;

    public ICharacterManager Hero => View.CharacterManager;

    public IConfigManager Tuning => Services.Resolve<IConfigManager>();

    public string HeroAnimation => AnimationOf(Hero.Character!);

    /// <summary>The hero's stack of a booster.</summary>
    public int this[BoosterType type]
    {
        get => Hero.BoosterManager.GetStackableBooster(type);
        set => Hero.BoosterManager.SetStackableBooster(type, value);
    }

    public static string AnimationOf(Entity entity) => entity.Object.FindInChildren<Rig>()!.Track()!.Animation.Name;

    public List<T> All<T>() => View.EntityManager.FindEntities<T>();

    public Entity? At(int x, int y) => Map.GetTile(x, y)?.Entity;

    public void Wait(float seconds) => Game.Wait(seconds);

    public void Walk(Key key, float seconds) => Game.Press(key, seconds);

    public void Tap(ButtonControllerType button)
    {
        _buttons[button].IsPressed = true;
        Game.Frame();
    }

    /// <summary>Puts down a bomb that is not the hero's.</summary>
    public Bomb AddBomb(int x, int y, int length = 1)
    {
        var bomb = View.EntityManager.CreateEntity<Bomb>(bomb =>
        {
            bomb.Place(new Vector2(x, y), 0);
            bomb.FireLength = length;
        });
        Map.SetTile(x, y, TileType.Bomb, bomb);
        return bomb;
    }

    /// <summary>Sets off a bomb at once, and lets its fire touch whatever is there.</summary>
    public void Explode(int x, int y, int length = 1)
    {
        AddBomb(x, y, length).Kill();
        Game.Frame();
    }

    public Monster AddMonster(MonsterSkin kind, float x, float y) =>
        Creature.Create<Monster>(View.EntityManager, Catalogue(kind), new Vector2(x, y));

    /// <summary>Adds a monster that stands where it is put.</summary>
    public Monster AddDummy(MonsterSkin kind, float x, float y)
    {
        var monster = AddMonster(kind, x, y);
        ((DefaultMonsterConfig)monster.Config).BehaviorStrategy = new CompositeStrategy();
        return monster;
    }

    public IMonsterConfig Catalogue(MonsterSkin kind) => Services.Resolve<IMonsterManager>().CreateConfig(kind);

    /// <summary>
    /// The map with a <c>*</c> for fire, <c>#</c> and <c>s</c> for blocks, top row first. A block shows over the fire,
    /// so that one which the fire left standing is told from one that burnt.
    /// </summary>
    public string[] Picture() =>
    [
        .. Enumerable.Range(0, Map.Height).Reverse().Select(y =>
            string.Concat(Enumerable.Range(0, Map.Width).Select(x => Symbol(x, y)))),
    ];

    private char Symbol(int x, int y) => At(x, y) switch
    {
        Block block => block.IsDestroyable ? 's' : '#',
        _ when All<BombFire>().Any(fire => fire.Cell == new Vector2Int(x, y)) => '*',
        _ => '.',
    };

    private sealed class Latch(ButtonControllerType type) : IButtonController
    {
        public ButtonControllerType Type => type;

        public bool IsPressed { get; set; }
    }
}
