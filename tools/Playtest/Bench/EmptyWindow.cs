namespace Playtest;

/// <summary>The least that MonoGame can show, at the size of the game's window.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    public EmptyWindow()
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Canvas.ReferenceWidth,
            PreferredBackBufferHeight = Canvas.ReferenceHeight,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Black);
}
