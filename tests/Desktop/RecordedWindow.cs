using Desktop;

namespace Tests;

/// <summary>
/// The window's renderer on a <see cref="RecordingDevice"/>, drawing one host after another. Its share of each frame for
/// preparing is measured on a <see cref="CountingClock"/>, so that a frame does as much as in any other run.
/// </summary>
internal sealed class RecordedWindow : IDisposable
{
    private static readonly IReadOnlyList<AtlasPage> Atlas = Assets.Bundled.Atlas.Pages;

    public RecordedWindow()
    {
        Device = new RecordingDevice(Atlas);
        Renderer = new SceneRenderer(Device, new NoTexts(), Atlas, TaggedPages.Open, new CountingClock());
    }

    public RecordingDevice Device { get; }

    public SceneRenderer Renderer { get; }

    public static AtlasPage WorldPage(string world) => Atlas.Single(page => page.World == world);

    /// <summary>Draws a frame of the host, as the window does after each of its frames.</summary>
    /// <returns>The pictures that it showed.</returns>
    public List<DrawnPicture> Draw(Host host)
    {
        Device.Drawn.Clear();
        Renderer.Draw(host, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        host.Preparation.Drawn(lackedNothing: Renderer.IsReady);
        return [.. Device.Drawn];
    }

    public void Dispose() => Renderer.Dispose();
}
