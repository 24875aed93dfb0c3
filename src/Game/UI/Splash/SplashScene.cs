using System.Runtime.ExceptionServices;

namespace App;

/// <summary>The start-up screen: starts the services, checks the content, opens the menu or the first level.</summary>
public sealed partial class SplashScene : Component
{
    public const string SceneName = "SplashScene";

    private const int HoldMilliseconds = 3000;
    private const int FrameRate = 60;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly ISceneManager _sceneManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;

    protected override void Awake() => Run().Forget();

    protected override void OnDestroy() => Host.Current.Screen.World = null;

    // A broken file is told here, rather than in the middle of play when it is first needed. Every file's length is
    // checked here too; their bytes are checked where they are read.
    private static void CheckSettings()
    {
        Host.Current.Assets.CheckFiles();
        _ = (DefaultConfigManager.Load(), LinkSettings.Current, BoosterOffer.All, LuckyWheelDialog.Config.All,
            TileSprites.Current);
    }

    private static async Task CheckLevels()
    {
        foreach (var _ in new LevelCatalog())
            await Host.Current.Time.NextFrame();
    }

    /// <summary>
    /// Starts the services on the save or, if a text of the save does not fit its record, on the backup: all of them
    /// afresh, since those that started before the damaged record was met have read the save.
    /// </summary>
    private static async Task StartServices()
    {
        var preferences = Host.Current.Preferences;
        try
        {
            await ServiceUtils.Initialize(GameServices.CreateConfig());
        }
        catch (DamagedRecordException damaged)
        {
            if (!preferences.TryBackup())
                throw;

            await StartOnBackup(preferences, damaged);
        }
    }

    private static async Task StartOnBackup(Preferences preferences, DamagedRecordException damaged)
    {
        try
        {
            await ServiceUtils.Initialize(GameServices.CreateConfig());
        }
        catch (Exception failure)
        {
            preferences.DropBackup();

            // The backup is damaged too, and what the player has to mend is the save.
            if (failure is DamagedRecordException)
                ExceptionDispatchInfo.Throw(damaged);
            throw;
        }

        preferences.KeepBackup();
    }

    private static void BringOn(List<RigView> figures)
    {
        foreach (var (index, figure) in figures.Index())
        {
            figure.Add(new PopIn(delay: 0.1f + 0.05f * index));
            figure.IsActive = true;
        }
    }

    private async Task Run()
    {
        var host = Host.Current;
        host.Time.TargetFrameRate = FrameRate;

        // The figures' pictures take a while to load, so the title comes first and they join it when all is ready.
        var figures = Object.Descendants().OfType<RigView>().ToList();
        figures.ForEach(figure => figure.IsActive = false);

        // The first frame ends with drawing, so after the second has begun the player has something to look at.
        await host.Time.NextFrame();
        await host.Time.NextFrame();

        // The figures are the first world's, drawn from its page, which the level behind the title uses too.
        host.Screen.World = World;
        try
        {
            // Whatever else is slow starts behind the title too. Meanwhile the title keeps moving, and what the
            // start-up needs gets ready without holding it up.
            host.Shared<CinderMazeGame>().ShowTitle();
            await host.Preparation.Ready();
            await Platform.RequestTrackingAuthorization();
            CheckSettings();
            await StartServices();
            ServiceLocator.Instance.ResolveInjection(this);

            // Loading the music is slow too, and gets a frame of its own.
            await host.Time.NextFrame();
            _audioManager.PlayMusic(Audio.Menu);
            BringOn(figures);
            await Task.WhenAll(host.Time.Delay(HoldMilliseconds), CheckLevels());
        }
        catch (Exception failure)
        {
            // Whatever stops the start-up is told: a player left on the title would wait for nothing.
            host.Shared<CinderMazeGame>().FailToStart(failure);
            return;
        }

        await (_levelService.MaxLevel != 0 ? _sceneManager.OpenMenu() : _sceneManager.OpenLevel(0));
    }
}
