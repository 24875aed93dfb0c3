/*
 * Wires up what a level runs on. Awake fills the injected fields, then creates the managers, adds
 * the activities that EntityManager steps and subscribes to the managers' events, each stage
 * relying on the one before. Two locators are in play: the game's shared one supplies audio, shop
 * and skins, while the level's own one holds the managers made here. The observers turn the
 * managers' events into LevelObserver callbacks, or into the state changes handled by OnCompleted
 * and OnFailed.
 */
namespace App;

// The level's own services: made when the scene wakes, and gone with it.
public sealed partial class LevelView
{
    private const float LongestStep = 1 / 60f;
    private const float ShortestStep = 0.001f;

    private readonly ServiceLocator _serviceLocator = new();
    private readonly ObserverHandle _handle = new();
    private readonly ProCamera _camera = new(cameraController);
    private readonly DefaultRandomManager _randomManager = new();
    private readonly ScheduleManager _scheduleManager = new();
    /// <summary>
    /// These fields and the properties below stay null until CreateServices has run, so nothing may
    /// use the level before Awake.
    /// </summary>
    private DefaultMonsterManager _monsterManager = null!;
    private DefaultStateManager _stateManager = null!;
    private DefaultController _controller = null!;

    public IEntityManager EntityManager { get; private set; } = null!;

    public IMapManager MapManager { get; private set; } = null!;

    public ICharacterManager CharacterManager { get; private set; } = null!;

    public IStateManager StateManager => _stateManager;

    protected override void Awake()
    {
        // Has to come first, because the activities and observers use the injected audio and shop
        // managers.
        ServiceLocator.Instance.ResolveInjection(this);
        PhysicsUtils.SetUpLayers();
        CreateServices();
        AddActivities();
        AddObservers();
    }

    /// <summary>
    /// Ends every subscription made in AddObservers. The shop manager comes from the game's
    /// locator, not the level's, and would otherwise keep a reference to this view.
    /// </summary>
    protected override void OnDestroy() => _handle.Dispose();

    /// <summary>
    /// The order follows the constructors: the map needs the entities, the hero needs both, and the
    /// monster and state managers need the hero.
    /// </summary>
    private void CreateServices()
    {
        var pool = new PoolManager(entityFactory.AddView(renderLayer));
        EntityManager = new EntityManager(_serviceLocator, pool, LongestStep, ShortestStep, []);
        MapManager = new DefaultMapManager(EntityManager, _randomManager);
        CharacterManager = new DefaultCharacterManager(
            configManager, EntityManager, MapManager, _randomManager, _scheduleManager, renderLayer)
        {
            Skin = ServiceLocator.Instance.Resolve<IHeroSkinManager>().CurrentSkin,
            BombSkin = ServiceLocator.Instance.Resolve<IBombSkinManager>().CurrentSkin,
        };
        _monsterManager = new DefaultMonsterManager(CharacterManager, EntityManager, MapManager, _randomManager);
        _stateManager = new DefaultStateManager(CharacterManager);

        object[] services =
        [
            configManager, EntityManager, MapManager, _randomManager, _scheduleManager, CharacterManager,
            _monsterManager, _stateManager,
        ];
        // EntityManager received this locator while it was still empty. It must be filled before a
        // level is built, as BuildMap passes it on to the MapProcessor.
        foreach (var service in services)
            _serviceLocator.Provide(service);
    }

    private void AddActivities()
    {
        // The smoothing wraps _inputDetector, whose inner detector LoadLevel swaps, so this chain
        // need not be rebuilt for another kind of input.
        var input = new SmoothInputDetector(_inputDetector, CharacterManager, MapManager);
        // Kept in a field so that the level can switch the hero's control off at the exit and on
        // again in StartPlaying.
        _controller = new DefaultController(_audioManager, _shopBoosterManager, configManager, input);

        EntityManager.AddActivity(new CharacterActivity(CharacterManager, configManager, _controller, _camera));
        EntityManager.AddActivity(new ScheduleActivity(_scheduleManager));
        EntityManager.AddActivity(new UpdateActivity(EntityManager));
        EntityManager.AddActivity(new Physics2DActivity());
    }

    /// <summary>
    /// Booster and shop changes all end in the one StatsChanged event, which carries no values, so
    /// a listener has to read the new numbers itself. StateManager events lead to OnCompleted and
    /// OnFailed, which run inside the call that ended the level.
    /// </summary>
    private void AddObservers() => _handle
        .AddObserver(Boosters, new BoosterObserver
        {
            OnBoosterApplied = _ => SendStatsChanged(),
            OnStackedBoosterChanged = (_, _) => SendStatsChanged(),
            OnSkullBoosterBegan = _ => ShowCurse(true),
            OnSkullBoosterEnded = _ => ShowCurse(false),
        })
        .AddObserver(_stateManager, new StateObserver
        {
            LevelExitTriggered = () => _observers.DispatchEvent(observer => observer.LevelExitTriggered?.Invoke()),
            Completed = OnCompleted,
            Failed = OnFailed,
        })
        .AddObserver(_shopBoosterManager, new ShopBoosterObserver { OnNumBoosterChanged = _ => SendStatsChanged() })
        .AddObserver(_monsterManager, new MonsterObserver
        {
            OnBossHealthChanged = health => _observers.DispatchEvent(
                health, static (observer, health) => observer.HealthBossChanged?.Invoke(health)),
            OnBossSkinChanged = skin => _observers.DispatchEvent(observer => observer.SkinBossChanged?.Invoke(skin)),
        });

    private void ShowCurse(bool isCursed)
    {
        // Set before the event goes out, so listeners already find the hero's new look.
        CharacterManager.IsGhosting = isCursed;
        SendStatsChanged();
    }

    private void SendStatsChanged() => _observers.DispatchEvent(observer => observer.StatsChanged?.Invoke());
}
