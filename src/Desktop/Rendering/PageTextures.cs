using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The atlas pages as textures. Each is uploaded at first use; only the shared ones stay for good.</summary>
internal sealed class PageTextures(GraphicsDevice device, Assets assets) : IDisposable
{
    private const int KeptFrames = 90;

    private readonly PageUploader _uploader = new(device, assets);
    private readonly Entry[] _pages = new Entry[assets.Atlas.Pages.Count];
    private long _frame;

    public Texture2D TextureOf(AtlasPage page)
    {
        ref var entry = ref _pages[page.Index];
        entry.LastUse = page.IsShared ? long.MaxValue : _frame;
        return entry.Texture ??= _uploader.Upload(page);
    }

    /// <summary>Uploads the large pages now, rather than in the middle of whatever first shows them.</summary>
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
        foreach (var entry in _pages)
            entry.Texture?.Dispose();
    }

    private record struct Entry(Texture2D? Texture, long LastUse);
}
