using Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Playtest;

/// <summary>Takes pictures of headless hosts with the game's own renderer.</summary>
internal sealed class Studio : Xna.Game
{
    private readonly SceneRenderer _renderer;

    public Studio()
    {
        _ = new Xna.GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef };
        RunOneFrame();
        _renderer = new SceneRenderer(GraphicsDevice, new PageLoader(Assets.Bundled));
    }

    /// <summary>Saves what the current host shows as a PNG file.</summary>
    public void Shoot(string path, int width = Canvas.ReferenceWidth, int height = Canvas.ReferenceHeight)
    {
        using var target = new RenderTarget2D(GraphicsDevice, width, height);
        GraphicsDevice.SetRenderTarget(target);
        _renderer.Draw(Host.Current, width, height);
        GraphicsDevice.SetRenderTarget(null);
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }
}
