using System.Diagnostics;
using System.Runtime.ExceptionServices;
using App;

namespace Desktop;

/// <summary>
/// The native window: gives the game its devices, and runs and draws one frame for each of the display's, no more
/// often than the game's frame rate.
/// </summary>
internal sealed class GameWindow : Xna.Game
{
    public const string Title = "Cinder Maze";

    private const int MinimisedSleep = 50;

    private readonly IFileStore _files;
    private readonly Termination _termination;
    private readonly Rehearsal _rehearsal;
    private readonly GlyphStock _glyphs;
    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly FramePacer _pacer = new();
    private readonly long _started = Stopwatch.GetTimestamp();
    private Host _host = null!;
    private CinderMazeGame _game = null!;
    private SceneRenderer? _renderer;
    private SoundOutput _sound = null!;
    private WindowEvents? _events;
    private ExceptionDispatchInfo? _damagedFile;

    /// <param name="glyphs">Where the warm-up leaves the title's glyphs, made while the window opens.</param>
    public GameWindow(IFileStore files, Termination termination, Rehearsal rehearsal, GlyphStock glyphs)
    {
        (_files, _termination, _rehearsal, _glyphs) = (files, termination, rehearsal, glyphs);
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Canvas.ReferenceWidth,
            PreferredBackBufferHeight = Canvas.ReferenceHeight,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
            GraphicsProfile = Xna.Graphics.GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    public bool HasFailedToStart => _game.HasFailedToStart;

    /// <summary>Whether the player has seen the game: a frame of it has gone to the screen.</summary>
    public bool HasShownFrame { get; private set; }

    protected override void Initialize()
    {
        Window.Title = Title;
        var console = new DesktopConsole(_files);
        _host = new Host(new Devices
        {
            Assets = Assets.Bundled,
            Clock = TimeProvider.System,
            Random = new Random(),
            Console = console,
            Files = _files,
            Sound = _sound = new SoundOutput(console, Assets.Bundled),
            Links = new LinkOpener(console),
            OnFailure = OnFailure,
        });
        _renderer = new SceneRenderer(GraphicsDevice, Assets.Bundled, _glyphs);
        _host.Preparation.IsAhead = true;
        _host.Preparation.Covered += Compact;
        _events = new WindowEvents(_host, () => new Letterbox(Window.ClientBounds.Width, Window.ClientBounds.Height));
        _game = CinderMazeGame.Start();
        _game.TitleShown += JoinStartUp;
        _renderer.DecodeAhead(_host);
        _renderer.Pages.ReserveWorld();

        // MonoGame sizes the window to the back buffer here, hidden or not: once the window is on show, that would undo
        // a size that a window manager or the player has given it meanwhile.
        base.Initialize();
        FitScreen();

        // A driver may learn the window's size only at a swap, and would cut the first frame to MonoGame's default.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
    }

    // The window was made hidden, at the canvas's size. Only once it is on show has a window manager framed it and
    // told how much of the screen the frame takes, so that the window with its frame can be fitted into the work area.
    // It is on show, and changes its size, before any picture of that size reaches it: until then it shows black.
    private void FitScreen()
    {
        Sdl.FillBlack(Window.Handle);
        Sdl.ShowWindow(Window.Handle);
        if (Sdl.WorkArea(Window.Handle) is not { } workArea)
            return;

        var (top, left, bottom, right) = Sdl.FrameOf(Window.Handle);
        var place = WindowPlacement.Fit(workArea, top, left, bottom, right);
        if (place.Width != _graphics.PreferredBackBufferWidth || place.Height != _graphics.PreferredBackBufferHeight)
        {
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (place.Width, place.Height);
            _graphics.ApplyChanges();
        }

        Window.Position = new Xna.Point(place.X, place.Y);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // MonoGame updates once before its loop. Nothing is drawn after that, so it must not count as a frame.
        if (gameTime.TotalGameTime == TimeSpan.Zero)
            return;

        base.Update(gameTime);
        if (_host.IsInBackground)
            Thread.Sleep(MinimisedSleep);

        var picture = new Letterbox(Window.ClientBounds.Width, Window.ClientBounds.Height).Picture;
        (_host.Screen.Width, _host.Screen.Height) = (picture.Width, picture.Height);
        _host.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        _damagedFile?.Throw();
        _rehearsal.Tell(_host.Console);
        if (_termination.IsRequested)
            _termination.Heed();
        if (_host.IsClosing || _termination.IsRequested)
            Exit();
    }

    protected override bool BeginDraw() => !_host.IsInBackground && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        _renderer!.Draw(_host, Window.ClientBounds.Width, Window.ClientBounds.Height);
        _host.Preparation.Drawn(lackedNothing: _renderer.IsReady && _rehearsal.IsWaitOver);
    }

    // Vertical sync alone is not enough: some displays ignore it, and others refresh far more often than the game's
    // rate. Waiting after the picture is shown lets the next frame measure its time from when it really begins.
    protected override void EndDraw()
    {
        base.EndDraw();
        HasShownFrame = true;
        var hold = _pacer.Hold(Stopwatch.GetElapsedTime(_started), _host.Time.TargetFrameRate);
        if (hold > TimeSpan.Zero)
            Thread.Sleep((int)Math.Round(hold.TotalMilliseconds));
    }

    // The title is on show, and the game starts its services. Whatever else is slow joins them: the screens' page,
    // whose texture takes a frame to make, goes up behind the title rather than hold up its first frame.
    private void JoinStartUp()
    {
        _rehearsal.StartOpening();
        _renderer?.Pages.UploadShared();
        OpenSound().Forget();
    }

    // In a frame of its own, so that it does not join the services in theirs.
    private async Task OpenSound()
    {
        await _host.Time.NextFrame();
        _sound.Open();
    }

    // Behind a cover the player sees no pause: the garbage of the screen that went goes, and the memory it held goes
    // back to the system, the C library's included, so that the new screen starts light.
    internal static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LargeBlocks.GiveBack();
    }

    // A write that failed a moment ago gets its last chance.
    protected override void EndRun() => _host.Preferences.Flush();

    protected override void Dispose(bool disposing)
    {
        _events?.Dispose();
        _renderer?.Dispose();
        base.Dispose(disposing);
    }

    // A file found damaged in play, as a piece of music is when it starts, ends the game after the frame, like one
    // found while drawing: the screen that needed it would wait for it for ever. Its name and what is wrong with it are
    // told as the game stops.
    private void OnFailure(Exception failure)
    {
        if (failure is ContentException)
            _damagedFile ??= ExceptionDispatchInfo.Capture(failure);
        else
            _host.Console.Error(failure.ToString());
    }
}
