/*
 * Runs a level from loading to its reported end. LoadLevel picks the config and builds the world;
 * after that each Update steps the entities, the clock and the end cooldown, then checks for a
 * boss win. Wins and losses go through _stateManager, which lets one pass and calls back
 * OnCompleted or OnFailed. These start a cooldown, and only when it has run out do the observers
 * hear LevelCompleted or LevelFailed. Revive returns a failed level to play without rebuilding it.
 */
namespace App;

/// <summary>The level host: owns one level's world, steps it, runs its clock and reports how it ends.</summary>
public sealed partial class LevelView(
    IReadOnlyList<ILevelConfig> levelConfigs,
    IConfigManager configManager,
    EntityFactory entityFactory,
    SceneObject renderLayer,
    CameraController cameraController) : Component, IUpdatable
{
    private const int EasyLevels = 3;
    private const float SecondsPerClock = 10;
    private const float SecondsPerClockHelper = 40;
    private const float WarningTime = 60;
    private const float CompleteCooldown = 1;
    private const float BossCompleteCooldown = 3;
    private const float FailCooldown = 2.5f;
    private const float ExitGlide = 0.25f;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IShopBoosterManager _shopBoosterManager = null!;

    private readonly ObserverManager<LevelObserver> _observers = new();
    private readonly FlexibleInputDetector _inputDetector = new();
    private int _level;
    private ILevelConfig? _levelConfig;
    /// <summary>
    /// The reasons are kept from the moment the end is decided until the cooldown lets it be
    /// reported.
    /// </summary>
    private CompleteReason _completeReason;
    private FailureReason _failReason;
    private float _elapsed;
    private float _endCooldown;
    private bool _remaining1MinTriggered;
    private int _appliedClockHelpers;

    /// <summary>Where a level is on the way to its end.</summary>
    public enum State
    {
        Playing,
        Completing,
        Completed,
        Failing,
        Failed,
        Reviving,
    }

    public IObserverManager<LevelObserver> ObserverManager => _observers;

    /// <summary>While set, nothing in the level moves, its animations included.</summary>
    public bool IsPaused
    {
        // The layer's time source is itself the flag, so there is no second copy to keep in step.
        get => renderLayer.TimeSource == TimeSource.Stopped;
        set => renderLayer.TimeSource = value ? TimeSource.Stopped : TimeSource.Inherited;
    }

    /// <summary>
    /// Goes from Playing through Completing to Completed, or through Failing to Failed. Playing is
    /// also the value before a level is loaded, so it does not prove that one is running.
    /// </summary>
    public State CurrentState { get; private set; }

    public IShopBoosterManager ShopBoosterManager => _shopBoosterManager;

    public ILevelConfig Config => _levelConfig ?? throw new InvalidOperationException("No level has been loaded");

    /// <summary>
    /// Worked out anew at each read, so a clock counts the moment it is picked up. A duration of
    /// 180 with two clocks, one helper and 100 seconds played leaves 180 + 20 + 40 - 100 = 140.
    /// </summary>
    public float RemainingTime => Math.Max(
        0,
        Config.Duration
        + SecondsPerClock * Boosters.GetStackableBooster(BoosterType.Clock)
        + SecondsPerClockHelper * _appliedClockHelpers
        - _elapsed);

    public bool HasBosses { get; private set; }

    public MonsterSkin BossSkin { get; set; }

    private IBoosterManager Boosters => CharacterManager.BoosterManager;

    public void LoadLevel(int level, IInputDetector inputDetector)
    {
        // An index from 0. One out of range throws here, before the running level is touched. Both
        // fields must be set before ResetLevel, which reads Config and IsEasyLevel.
        _levelConfig = levelConfigs[level];
        _level = level;
        _audioManager.PlayMusic(_levelConfig.Bgm);
        _inputDetector.InputDetector = inputDetector;
        ResetLevel();
    }

    /// <summary>Goes on after a failure, with a fresh hero and the full level time.</summary>
    public void Revive()
    {
        // Only the played time goes back to 0. The map, the monsters and the extra time from clock
        // helpers stay as they were.
        StartPlaying();
        // Fail popped the old hero, so a new one has to be there before the state manager makes
        // the current hero invincible.
        CharacterManager.Push();
        _stateManager.Revive();
    }

    public void ApplyIntroHelper(IntroHelperType type)
    {
        (int Times, BoosterType[] Boosters) pack = type switch
        {
            IntroHelperType.HeartX5 => (5, [BoosterType.Heart]),
            IntroHelperType.ThroughBomb_ThroughBlock_Shield =>
                (1, [BoosterType.ThroughBomb, BoosterType.ThroughSoftBlock, BoosterType.Shield]),
            IntroHelperType.HeartX3 => (3, [BoosterType.Heart]),
            IntroHelperType.SpeedBombFireX2 => (2, [BoosterType.Bomb, BoosterType.Skate, BoosterType.Fire]),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // Goes through the whole pack each time: SpeedBombFireX2 applies bomb, skate, fire and
        // then the three again, six calls in all.
        for (var i = 0; i < pack.Times; i++)
            Array.ForEach(pack.Boosters, Boosters.ApplyBooster);
    }

    public void ApplyMidHelper(MidHelperType type)
    {
        if (type != MidHelperType.Clock40s)
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        // Each call adds another 40 seconds to RemainingTime, until ResetLevel sets the count to
        // 0.
        _appliedClockHelpers++;
    }

    /// <summary>Moves all bought fire, bombs and hearts into the level. The rest is spent as it is used.</summary>
    public void ApplyShopBooster()
    {
        // Works on a copy, because UseBooster changes the shop's stock during the loop.
        foreach (var (type, count) in _shopBoosterManager.AllBoosters.ToList())
        {
            if (count < 1 || type is not (BoosterType.Fire or BoosterType.Bomb or BoosterType.Heart))
                continue;
            // Adds to what the hero holds: 1 fire from the kit and 2 bought ones set the count to
            // 3. The bought ones are then taken from the shop, so the next build does not give
            // them again.
            Boosters.SetStackableBooster(type, Amounts.Add(Boosters.GetStackableBooster(type), count));
            _shopBoosterManager.UseBooster(type, count);
        }
    }

    public void ShowTutorial(float duration, CharacterDialog[] items) => CharacterManager.ShowDialog(duration, items);

    public void HideTutorial() => CharacterManager.Character?.HideDialog();

    /// <summary>
    /// True for the levels with index 0, 1 and 2.
    /// </summary>
    public bool IsEasyLevel() => _level < EasyLevels;

    void IUpdatable.Update(float delta)
    {
        // Before LoadLevel there is no Config, and reading the remaining time would throw.
        if (IsPaused || _levelConfig is null)
            return;

        // Entities go first, so a win in their step beats a time-out in the same step: the state
        // manager is already closed when RunClock calls Fail.
        EntityManager.ProcessUpdate(delta);
        RunClock(delta);
        RunEndCooldown(delta);
        // Stays true on each later step once the last creature is gone; the state manager ignores
        // the repeats.
        if (HasBosses && EntityManager.FindEntities<Creature>().Count == 0)
            _stateManager.Complete(CompleteReason.KillAllMonsters);
    }

    private void StartPlaying()
    {
        _elapsed = 0;
        // StopAtExit may have switched the controller off in the run before.
        _controller.IsEnabled = true;
        CurrentState = State.Playing;
    }

    private void RunClock(float delta)
    {
        // Time stands still once an end is decided, so the cooldown does not eat into it.
        if (CurrentState == State.Playing)
            _elapsed += delta;
        // Repeats on each step while no time is left, and relies on the state manager to let only
        // the first call through.
        if (RemainingTime <= 0)
            _stateManager.Fail(FailureReason.TimeOut);
        // A level of 60 seconds or less gives the warning on its first step. Only ResetLevel
        // rearms it.
        if (!_remaining1MinTriggered && RemainingTime <= WarningTime)
        {
            _remaining1MinTriggered = true;
            _observers.DispatchEvent(observer => observer.TimeRemaining1Min?.Invoke());
        }
    }

    private void RunEndCooldown(float delta)
    {
        if (CurrentState is not (State.Completing or State.Failing))
            return;
        // When the clock or an entity ends the level, this runs in that same update. A cooldown of
        // 2.5 in steps of 0.5 therefore lasts five updates, the deciding one included.
        _endCooldown -= delta;
        if (_endCooldown > 0)
            return;

        if (CurrentState == State.Completing)
        {
            // Set before the dispatch, so a listener that starts a new level from its callback
            // does not have its Playing state overwritten.
            CurrentState = State.Completed;
            _observers.DispatchEvent(observer => observer.LevelCompleted?.Invoke(_completeReason));
        }
        else
        {
            CurrentState = State.Failed;
            _observers.DispatchEvent(observer => observer.LevelFailed?.Invoke(_failReason));
        }
    }

    private void OnCompleted(CompleteReason reason)
    {
        CurrentState = State.Completing;
        _completeReason = reason;
        // The longer wait depends on the level having a boss, not on the reason for the win.
        _endCooldown = HasBosses ? BossCompleteCooldown : CompleteCooldown;
        if (reason == CompleteReason.EnterDoor)
            StopAtExit();
        _observers.DispatchEvent(observer => observer.LevelCompleting?.Invoke());
    }

    /// <summary>Settles the hero on the exit, where a held key would carry it off and cut its jump short.</summary>
    private void StopAtExit()
    {
        _controller.IsEnabled = false;
        // Switching the controller off does not undo its last command, so the direction and the
        // movement are cleared by hand.
        CharacterManager.Direction = Vector2.Zero;
        CharacterManager.IsMoving = false;
        CharacterManager.Jump();
        // Cell rounds the position, so a hero at (3.3, 5) glides to (3, 5) in a quarter of a
        // second.
        if (CharacterManager.Character is { } hero)
            hero.Object.MoveTo(hero.Cell.ToVector2(), ExitGlide);
    }

    private void OnFailed(FailureReason reason)
    {
        CurrentState = State.Failing;
        _failReason = reason;
        // Leaves 2.5 seconds between LevelFailing and LevelFailed.
        _endCooldown = FailCooldown;
        _observers.DispatchEvent(observer => observer.LevelFailing?.Invoke());
    }
}
