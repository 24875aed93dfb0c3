using Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Playtest;

/// <summary>Shows headless hosts and takes pictures of them, with the game's own renderer.</summary>
internal sealed class Studio : Xna.Game
{
    private readonly RenderTarget2D _thumbnail;
    private Action? _work;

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
        Renderer = new SceneRenderer(GraphicsDevice, Assets.Bundled);
        _thumbnail = new RenderTarget2D(GraphicsDevice, 64, 36);
    }

    public SceneRenderer Renderer { get; }

    /// <summary>Opens the window, which is otherwise hidden, for as long as <paramref name="work"/> takes.</summary>
    public void InWindow(Action work)
    {
        _work = work;
        Run();
    }

    /// <summary>Puts what the current host shows on the screen, without waiting for the display.</summary>
    public void Show()
    {
        Renderer.Draw(Host.Current, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        GraphicsDevice.Present();
    }

    /// <summary>
    /// Does all the work of drawing the current host but for filling pixels, which is slow without a GPU.
    /// </summary>
    /// <returns>The number of draw calls.</returns>
    public long Sketch()
    {
        var before = GraphicsDevice.Metrics.DrawCount;
        DrawInto(_thumbnail);
        return GraphicsDevice.Metrics.DrawCount - before;
    }

    /// <summary>Saves what the current host shows as a PNG file.</summary>
    /// <param name="rightHalfInGreyscale">Whether the right half is grey, to show what still tells the pictures apart
    /// without their colours.</param>
    public void Shoot(
        string path, int width = Canvas.ReferenceWidth, int height = Canvas.ReferenceHeight,
        bool rightHalfInGreyscale = false)
    {
        using var target = new RenderTarget2D(GraphicsDevice, width, height);
        DrawInto(target);
        if (rightHalfInGreyscale)
            TakeColourFromRightHalf(target);
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (_work is not { } work)
            return;

        _work = null;
        work();
        Exit();
    }

    private static void TakeColourFromRightHalf(RenderTarget2D target)
    {
        var pixels = new Xna.Color[target.Width * target.Height];
        target.GetData(pixels);
        for (var row = 0; row < target.Height; row++)
        {
            foreach (ref var pixel in pixels.AsSpan((row * target.Width) + (target.Width / 2), target.Width / 2))
            {
                // The weights of the eye's sensitivity that television uses, as the baker's greyscale preview does.
                var luma = (byte)MathF.Round((0.299f * pixel.R) + (0.587f * pixel.G) + (0.114f * pixel.B));
                pixel = new Xna.Color(luma, luma, luma, pixel.A);
            }
        }

        target.SetData(pixels);
    }

    private void DrawInto(RenderTarget2D target)
    {
        GraphicsDevice.SetRenderTarget(target);
        Renderer.Draw(Host.Current, target.Width, target.Height);
        GraphicsDevice.SetRenderTarget(null);
    }
}
