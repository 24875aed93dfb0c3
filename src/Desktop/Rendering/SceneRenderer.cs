using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// Draws a host's frame, letterboxed. Texts wait in a batch of their own until a picture is about to cover one, so a
/// screen of icons and labels takes two draw calls rather than two for each. While the game waits behind a cover for
/// the next screen to be ready, each frame prepares only a share of its pictures and texts, and leaves out the rest.
/// It prepares them before it draws anything, since an upload waits for every picture queued before it.
/// </summary>
internal sealed class SceneRenderer : IPainter, IDisposable
{
    /// <summary>What a frame may spend on uploading pages ahead of their use, and on laying out new texts.</summary>
    private static readonly TimeSpan PreparingTime = TimeSpan.FromMilliseconds(5);

    /// <summary>After this long, a screen that is still not ready is drawn whole all the same.</summary>
    private const int MostPreparingFrames = 60;

    private readonly IRenderDevice _device;
    private readonly ITypesetter _typesetter;
    private readonly TimeProvider _clock;
    private readonly QuadBatch<PageTexture> _pictures;
    private readonly QuadBatch<FontTexture> _glyphs;
    private readonly Preparer _preparer;
    private readonly List<Rect> _waitingTexts = new(64);
    private Letterbox _letterbox;
    private bool _isPreparing;
    private int _preparingFrames;
    private bool _lacksSome;

    /// <param name="glyphs">Glyphs made ahead, which the fonts take before they make their own.</param>
    public SceneRenderer(GraphicsDevice device, Assets assets, GlyphStock? glyphs = null)
        : this(new MonoGameDevice(device), assets, glyphs ?? new GlyphStock())
    {
    }

    private SceneRenderer(MonoGameDevice device, Assets assets, GlyphStock glyphs)
        : this(device, new Typesetter(device, glyphs), assets.Atlas.Pages, PageUploader.Files(assets), TimeProvider.System)
    {
    }

    /// <param name="open">Opens a page's pixels, as <see cref="PageUploader.Files"/> does.</param>
    /// <param name="clock">
    /// What a frame's share of preparing is measured on: the wall clock in the window, and one that moves with the work
    /// rather than with the machine's speed in a test.
    /// </param>
    public SceneRenderer(
        IRenderDevice device, ITypesetter typesetter, IReadOnlyList<AtlasPage> atlas, Func<AtlasPage, Stream> open,
        TimeProvider clock)
    {
        _device = device;
        _typesetter = typesetter;
        _clock = clock;
        Pages = new PageTextures(device, atlas, open, clock);
        _preparer = new Preparer(this);
        _pictures = new QuadBatch<PageTexture>(device.Draw);
        _glyphs = new QuadBatch<FontTexture>(device.Draw);
    }

    public PageTextures Pages { get; }

    /// <summary>Whether the last frame was drawn whole, with nothing left to upload ahead.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Draws into the current render target, whose size in pixels is given.</summary>
    public void Draw(Host host, int width, int height)
    {
        _preparingFrames = host.Preparation.IsAwaited ? _preparingFrames + 1 : 0;
        (_isPreparing, _lacksSome) = (_preparingFrames is > 0 and <= MostPreparingFrames, false);
        Pages.World = host.Screen.World;
        if (_isPreparing)
            _preparer.Prepare(host);
        Pages.UploadAhead(PreparingTime);
        _letterbox = new Letterbox(width, height);
        _device.Begin(width, height);
        host.Draw(this);
        Flush();
        IsReady = !_lacksSome && !Pages.IsUploadingAhead;

        // The new screen has all it needs, and the old one is gone: its pages need not wait to be let go. That holds
        // too for a screen that took too long to prepare, and was drawn whole all the same.
        if (_preparingFrames > 0 && IsReady)
            Pages.ReleaseUnused(forFrames: 0);
        Pages.EndFrame();
    }

    /// <summary>
    /// Has the pages that the host's next frame draws from read on another thread, while the window gets ready.
    /// </summary>
    public void DecodeAhead(Host host) => Pages.DecodeAhead(FrameContents.Of(host).Pages);

    public void Dispose()
    {
        Pages.Dispose();
        _typesetter.Dispose();
        _device.Dispose();
    }

    void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        var pixels = source;
        var texture = Pages.TextureOf(page, ref pixels, wait: !_isPreparing);
        if (texture is null)
        {
            _lacksSome = true;
            return;
        }

        if (CoversText(area, matrix))
            Flush();
        var size = new Vector2(texture.Width, texture.Height);
        _pictures.Add(texture, size, pixels, area, matrix * _letterbox.CanvasToPixels, color);
    }

    void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        if (_isPreparing && !_typesetter.IsLaidOut(text, area.Size))
        {
            _lacksSome = true;
            return;
        }

        var layout = _typesetter.LayOut(text, area.Size);
        var toCanvas = Matrix3x2.CreateTranslation(area.Min) * matrix;
        var toPixels = toCanvas * _letterbox.CanvasToPixels;
        foreach (var glyph in layout.Glyphs)
        {
            if (!_glyphs.Takes(glyph.Texture))
                Flush();
            var size = new Vector2(glyph.Texture.Width, glyph.Texture.Height);
            _glyphs.Add(glyph.Texture, size, glyph.Source, glyph.Area, toPixels, glyph.InkOf(text.Style) * color);
        }

        _waitingTexts.Add(layout.Bounds.Transform(toCanvas));
    }

    void IPainter.Clip(in Rect area)
    {
        Flush();
        var pixels = area.Transform(_letterbox.CanvasToPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        _device.Clip(new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y)));
    }

    private bool CoversText(in Rect area, in Matrix3x2 matrix)
    {
        if (_waitingTexts.Count == 0)
            return false;

        var bounds = area.Transform(matrix);
        foreach (var text in _waitingTexts)
        {
            if (text.Overlaps(bounds))
                return true;
        }

        return false;
    }

    private void Flush()
    {
        _pictures.Flush();
        _glyphs.Flush();
        _waitingTexts.Clear();
    }

    /// <summary>Walks a frame ahead of drawing it: lines up the pages that it lacks, and lays out new texts.</summary>
    private sealed class Preparer(SceneRenderer renderer) : IPainter
    {
        private TimeSpan _layingOut;

        public void Prepare(Host host)
        {
            _layingOut = TimeSpan.Zero;
            host.Draw(this);
        }

        void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color)
        {
            var pixels = source;
            renderer.Pages.TextureOf(page, ref pixels, wait: false);
        }

        // One new text at least in each frame, so that the screen gets ready however slow the machine.
        void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
        {
            if (_layingOut >= PreparingTime || renderer._typesetter.IsLaidOut(text, area.Size))
                return;

            var start = renderer._clock.GetTimestamp();
            renderer._typesetter.LayOut(text, area.Size);
            _layingOut += renderer._clock.GetElapsedTime(start);
        }

        void IPainter.Clip(in Rect area)
        {
        }
    }
}
