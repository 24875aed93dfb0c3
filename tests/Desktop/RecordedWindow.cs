using Desktop;

namespace Tests;

/// <summary>The window's renderer on a <see cref="RecordingDevice"/>, drawing one host after another.</summary>
internal sealed class RecordedWindow : IDisposable
{
    private static readonly IReadOnlyList<AtlasPage> Atlas = Assets.Bundled.Atlas.Pages;

    public RecordedWindow()
    {
        Device = new RecordingDevice(Atlas);
        Renderer = new SceneRenderer(Device, new NoTexts(), Atlas, TaggedPages.Open);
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
