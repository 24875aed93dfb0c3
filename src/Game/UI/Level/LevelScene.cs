namespace App;

/// <summary>
/// The screen around one play of a level. It shows what the level host reports, and starts the flows that open, pause
/// and end the play. Every play, a restart too, loads a fresh one.
/// </summary>
public sealed partial class LevelScene : Component, IUpdatable
{
    public const string SceneName = "LevelScene";

    private const float SecondsPerHint = 4;
    private const float ClockOfferSeconds = 40;

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly ILogManager _logManager = null!;
    [Inject] private readonly IRemoteConfigManager _remoteConfigManager = null!;

    private readonly ObserverHandle _handle = new();
    private readonly TaskCompletionSource _helperTcs = new();
    private LevelPlay? _play;
    private bool _triggerMidHelperClock;

    public LevelView View => _world.View;

    public bool IsPaused
    {
        get => View.IsPaused;
        set => View.IsPaused = value;
    }

    /// <summary>The index of the level being played.</summary>
    public int Level => Play.Level;

    /// <summary>Setting it shows that layout alone, and frames the map for it.</summary>
    public int LayoutIndex
    {
        get;
        set
        {
            field = value;
            foreach (var layout in _layouts)
                layout.IsActive = layout == Layout;
            _world.Viewport.UnitSize = Layout.UnitSize;
            View.Object.WorldPosition = Layout.ViewOffset;
        }
    }

    public LevelSceneLayout Layout => _layouts[LayoutIndex];

    public Label TimeText => Layout.TimeText;

    public StatsLayer StatsLayer => Layout.StatsLayer;

    public BossStats BossStats => Layout.BossStats;

    public HelperScreen IntroHelperLayer => _introHelperLayer;

    /// <summary>What the flows that end a play hold over the level from their first dialog to their last.</summary>
    internal DialogFadeBackground DialogShade => _dialogShade;

    private LevelPlay Play => _play ?? throw new InvalidOperationException("No level has been loaded");

    /// <summary>Builds the level and leaves it paused for <see cref="ShowFlows"/>.</summary>
    public void LoadLevel(int level)
    {
        _logManager.Log();
        _play = new LevelPlay(this, level);
        _play.Report.Start();

        View.LoadLevel(level, new MultipleInputDetector(new KeyboardInputDetector(), _controllerLayer.Input));
        IsPaused = true;
        UpdateStats();
        Layout.Timer.Show(View.RemainingTime);
        BossStats.IsActive = View.HasBosses;
        _bg.Sprite = View.Config.Bg;
        Host.Current.Screen.World = View.Config.World;
        _controllerLayer.ExplainsKeys = level == 0;
        HelperFlow.Offer(IntroHelperLayer.Buttons, View.HasBosses);
    }

    /// <summary>Starts the level after its banner and either the helper screen or the first hints.</summary>
    public async Task ShowFlows()
    {
        await (View.HasBosses ? _introLayer.AnnounceBoss(BossStats.Name) : _introLayer.AnnounceStage(Level));
        if (Level > 0)
            await new HelperFlow(Play, IntroHelperLayer).Run(_helperTcs.Task);
        else
            ShowTutorial(2 * SecondsPerHint, [CharacterDialog.FindAndDestroyGate, CharacterDialog.KillAllEnemies]);

        IsPaused = false;
        _controllerLayer.IsActive = true;
    }

    /// <summary>Rebuilds the level in place, within the same play.</summary>
    public void RestartLevel() => View.ResetLevel();

    public void ShowTutorial(float duration, CharacterDialog[] items) => View.ShowTutorial(duration, items);

    public Task ShowPauseDialog() => new PauseFlow(Play).ShowPauseDialog();

    /// <summary>Leads from the won level to the next, the same way whatever the reason.</summary>
    public Task CompleteLevel(CompleteReason reason)
    {
        _logManager.Log($"level = {Level}");
        return new CompletionFlow(Play, _themeTransition).Run();
    }

    public Task TryToReviveLevel(FailureReason reason)
    {
        _logManager.Log();
        return new FailureFlow(Play).Run(reason);
    }

    public void ReviveLevel()
    {
        _logManager.Log($"level = {Level}");
        Play.Report.Revive();
        _controllerLayer.IsActive = true;
        View.Revive();
    }

    public void UpdateBossHealth(int health) => BossStats.Health = health;

    public void UpdateBossSkin(MonsterSkin skin) => BossStats.Skin = skin;

    public void UpdateStats()
    {
        var (hero, stats) = (View.CharacterManager, StatsLayer);
        stats.Fire = hero.GetStats(CharacterStats.BombFireLength);
        stats.Bomb = hero.GetStats(CharacterStats.MaxBombCount);
        stats.Speed = hero.GetStats(CharacterStats.Speed);
        stats.Health = Held(BoosterType.Heart);
        stats.Shield = Held(BoosterType.Shield);
        _controllerLayer.ShieldButton.Count = Held(BoosterType.Shield);
        _controllerLayer.ThroughBombButton.Count = Held(BoosterType.ThroughBomb);
        _controllerLayer.ThroughSoftBlockButton.Count = Held(BoosterType.ThroughSoftBlock);

        int Held(BoosterType type) =>
            Amounts.Add(hero.BoosterManager.GetStackableBooster(type), View.ShopBoosterManager.CountBooster(type));
    }

    public void OnGoButtonPressed()
    {
        Steps.Press("go");
        _helperTcs.TrySetResult();
    }

    public void OnPauseButtonPressed()
    {
        Steps.Press("pause");
        ShowPauseDialog().Forget();
    }

    public void OnBoosterButtonPressed()
    {
        Steps.Press("booster");
        new PauseFlow(Play).ShowBoosterShop().Forget();
    }

    void IUpdatable.Update(float delta)
    {
        if (IsPaused || _play is null)
            return;

        _play.Report.Elapsed += delta;
        if (View.CharacterManager.IsMoving)
            _controllerLayer.KeyGuide.HeroMoved();

        var remaining = View.RemainingTime;
        Layout.Timer.Show(remaining);
        if (remaining <= ClockOfferSeconds && !_triggerMidHelperClock)
        {
            _triggerMidHelperClock = true;
            _controllerLayer.ClockButton.IsActive = true;
        }
    }

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _analyticsManager.PushScreen("level_scene");
        var layout = _remoteConfigManager.GetLong(RemoteDefaultsFile.LevelLayoutKey);
        LayoutIndex = layout >= 0 && layout < _layouts.Length ? (int)layout : 0;

        foreach (var helper in IntroHelperLayer.Buttons)
            helper.Pressed = () => new HelperFlow(Play, IntroHelperLayer).Buy(helper).Forget();

        var clock = _controllerLayer.ClockButton;
        clock.Pressed = () => new ClockFlow(Play, clock).Run().Forget();
        _handle.AddObserver(View.ObserverManager, new LevelObserver
        {
            LevelExitTriggered = OnExitOpened,
            HealthBossChanged = UpdateBossHealth,
            SkinBossChanged = UpdateBossSkin,
            StatsChanged = UpdateStats,
            LevelCompleting = LeavePlay,
            LevelCompleted = reason => CompleteLevel(reason).Forget(),
            LevelFailing = LeavePlay,
            LevelFailed = reason => TryToReviveLevel(reason).Forget(),
        });
        _handle.AddObserver(View.EntityManager, new EntityManagerObserver
        {
            OnEntityAdded = entity =>
            {
                if (entity is Bomb)
                    _controllerLayer.KeyGuide.BombPlanted();
            },
        });
    }

    protected override void OnDestroy()
    {
        Host.Current.Screen.World = null;
        _handle.Dispose();
        _play?.Report.Close();
        _analyticsManager.PopScreen();
    }

    private void OnExitOpened()
    {
        if (Level == 0)
            ShowTutorial(SecondsPerHint, [CharacterDialog.WalkThroughTheGate]);
    }

    // A hint has nothing more to say once the play is over, and would stick out beside the dialogs that follow, since
    // the level stands still under them.
    private void LeavePlay()
    {
        _controllerLayer.IsActive = false;
        View.HideTutorial();
    }
}
