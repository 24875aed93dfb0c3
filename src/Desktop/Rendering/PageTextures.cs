using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The atlas pages as textures. Each is uploaded at first use; only the shared ones stay for good.</summary>
internal sealed class PageTextures(GraphicsDevice device, Assets assets) : IDisposable
{
    private const int KeptFrames = 90;

    private readonly (Texture2D? Texture, long LastUse)[] _pages =
        new (Texture2D?, long)[assets.Atlas.Pages.Count];

    private readonly Dictionary<AtlasPage, Task<PagePixels>> _unpacking = [];

    // MonoGame uploads from arrays only, so the pixels pass through this one a few rows at a time.
    private readonly uint[] _rows = new uint[256 * 1024];
    private long _frame;

    public Texture2D TextureOf(AtlasPage page)
    {
        ref var entry = ref _pages[page.Index];
        entry.LastUse = page.IsShared ? long.MaxValue : _frame;
        return entry.Texture ??= Upload(page);
    }

    /// <summary>Starts to unpack the shared pages, which are large, each on a thread of its own.</summary>
    public void UnpackShared()
    {
        foreach (var page in assets.Atlas.Pages.Where(page => page.IsShared && _pages[page.Index].Texture is null))
            _unpacking[page] = Task.Factory.StartNew(() => new PagePixels(assets, page), TaskCreationOptions.LongRunning);
    }

    public void UploadShared()
    {
        foreach (var page in assets.Atlas.Pages.Where(page => page.IsShared))
            TextureOf(page);
    }

    public void EndFrame()
    {
        _frame++;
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

    private Texture2D Upload(AtlasPage page)
    {
        using var pixels = _unpacking.Remove(page, out var task)
            ? task.GetAwaiter().GetResult()
            : new PagePixels(assets, page);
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
