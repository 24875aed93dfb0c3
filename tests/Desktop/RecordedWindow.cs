using Desktop;

namespace Tests;

/// <summary>
/// The window's renderer on a <see cref="RecordingDevice"/>, drawing one host after another. Its share of each frame for
/// preparing is measured on a <see cref="CountingClock"/>, so that a frame does as much as in any other run.
/// </summary>
internal sealed class RecordedWindow : IDisposable
{
    private static readonly IReadOnlyList<AtlasPage> Atlas = Assets.Bundled.Atlas.Pages;

    /// <param name="setsTexts">Whether texts are set in the game's fonts, as the window sets them, or left out.</param>
    public RecordedWindow(bool setsTexts = false)
    {
        Device = new RecordingDevice(Atlas);
        ITypesetter typesetter = setsTexts ? new Typesetter(Device, new GlyphStock()) : new NoTexts();
        Renderer = new SceneRenderer(Device, typesetter, Atlas, TaggedPages.Open, new CountingClock());
    }

    public RecordingDevice Device { get; }

    public SceneRenderer Renderer { get; }

    public static AtlasPage WorldPage(string world) => Atlas.Single(page => page.World == world);

    /// <summary>Draws a frame of the host, as the window does after each of its frames.</summary>
    /// <returns>The pictures that it showed.</returns>
    public List<DrawnPicture> Draw(Host host)
    {
        Device.Drawn.Clear();
        Device.DrawnGlyphs.Clear();
        Renderer.Draw(host, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        host.Preparation.Drawn(lackedNothing: Renderer.IsReady);
        return [.. Device.Drawn];
    }

    public void Dispose() => Renderer.Dispose();
}
