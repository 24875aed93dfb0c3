using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The atlas pages as textures. Each is uploaded at first use; only the shared ones stay for good.</summary>
internal sealed class PageTextures(GraphicsDevice device, PageLoader loader) : IDisposable
{
    private const int KeptFrames = 90;

    private readonly (Texture2D? Texture, long LastUse)[] _pages = new (Texture2D?, long)[loader.Pages.Count];

    // MonoGame uploads from arrays only, so the pixels pass through this one a few rows at a time.
    private readonly uint[] _rows = new uint[256 * 1024];
    private long _frame;

    public Texture2D TextureOf(AtlasPage page)
    {
        ref var entry = ref _pages[page.Index];
        entry.LastUse = page.IsShared ? long.MaxValue : _frame;
        return entry.Texture ??= Upload(page);
    }

    public void EndFrame()
    {
        // The first frame does not wait for the shared pages. The second, which starts the services, is long anyway.
        if (++_frame == 2)
            UploadShared();
        ReleaseUnused(KeptFrames);
    }

    public void ReleaseUnused(int forFrames)
    {
        foreach (ref var entry in _pages.AsSpan())
        {
            if (entry.LastUse < _frame - forFrames)
            {
                entry.Texture?.Dispose();
                entry.Texture = null;
            }
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _pages)
            texture?.Dispose();
    }

    private void UploadShared()
    {
        foreach (var page in loader.Pages)
        {
            if (page.IsShared)
                TextureOf(page);
        }
    }

    private Texture2D Upload(AtlasPage page)
    {
        using var pixels = loader.Load(page);
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level <= PagePixels.Halvings; level++)
        {
            var (width, height) = (page.Width >> level, page.Height >> level);
            for (var top = 0; top < height; top += _rows.Length / width)
            {
                var strip = new Xna.Rectangle(0, top, width, Math.Min(_rows.Length / width, height - top));
                pixels.Level(level).Slice(top * width, strip.Height * width).CopyTo(_rows);
                texture.SetData(level, strip, _rows, 0, strip.Height * width);
            }
        }

        return texture;
    }
}
