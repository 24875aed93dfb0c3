using Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Playtest;

/// <summary>Shows headless hosts and takes pictures of them, with the game's own renderer.</summary>
internal sealed class Studio : Xna.Game
{
    public Studio()
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Canvas.ReferenceWidth,
            PreferredBackBufferHeight = Canvas.ReferenceHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        RunOneFrame();
        Renderer = new SceneRenderer(GraphicsDevice, new PageLoader(Assets.Bundled));
    }

    public SceneRenderer Renderer { get; }

    /// <summary>Puts what the current host shows on the screen, without waiting for the display.</summary>
    /// <returns>The number of draw calls.</returns>
    public long Show(int width = Canvas.ReferenceWidth, int height = Canvas.ReferenceHeight)
    {
        var before = GraphicsDevice.Metrics.DrawCount;
        Renderer.Draw(Host.Current, width, height);
        var calls = GraphicsDevice.Metrics.DrawCount - before;
        GraphicsDevice.Present();
        return calls;
    }

    /// <summary>Saves what the current host shows as a PNG file.</summary>
    public void Shoot(string path, int width = Canvas.ReferenceWidth, int height = Canvas.ReferenceHeight)
    {
        using var target = new RenderTarget2D(GraphicsDevice, width, height);
        GraphicsDevice.SetRenderTarget(target);
        Renderer.Draw(Host.Current, width, height);
        GraphicsDevice.SetRenderTarget(null);
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }
}
