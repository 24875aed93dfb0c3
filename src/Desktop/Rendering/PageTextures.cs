using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// The atlas pages as textures. Each is uploaded at first use, or ahead of it a little at a time; only the shared ones
/// stay for good.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device, Assets assets) : IDisposable
{
    private const int KeptFrames = 90;

    private readonly PageUploader _uploader = new(device, assets);
    private readonly Entry[] _pages = new Entry[assets.Atlas.Pages.Count];
    private readonly List<AtlasPage> _ahead = new(assets.Atlas.Pages.Count);
    private long _frame;

    /// <summary>Whether pages are still waiting to go up ahead of their use.</summary>
    public bool IsUploadingAhead => _ahead.Count > 0;

    /// <summary>Uploads the page now if it is not up yet.</summary>
    public Texture2D TextureOf(AtlasPage page) => Use(page).Texture ??= _uploader.Upload(page);

    /// <summary>The page's texture if it is up; if not, it joins those that go up ahead.</summary>
    public Texture2D? UploadedTextureOf(AtlasPage page)
    {
        ref var entry = ref Use(page);
        if (entry.Texture is null && !_ahead.Contains(page))
            _ahead.Add(page);
        return entry.Texture;
    }

    /// <summary>Makes the textures of the pages that stay for good, ready for <see cref="UploadShared"/>.</summary>
    public void ReserveShared()
    {
        foreach (var page in assets.Atlas.Pages)
        {
            if (page.IsShared)
                _uploader.Reserve(page);
        }
    }

    /// <summary>Lines up the large pages, rather than upload them in the middle of whatever first shows them.</summary>
    public void UploadShared()
    {
        foreach (var page in assets.Atlas.Pages)
        {
            if (page.IsShared)
                UploadedTextureOf(page);
        }
    }

    /// <summary>Goes on with the pages that wait, for about as long as <paramref name="budget"/>.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (_ahead.Count > 0 && Stopwatch.GetElapsedTime(start) is var spent && spent < budget)
        {
            var page = _ahead[0];
            ref var entry = ref _pages[page.Index];
            entry.Texture ??= _uploader.Upload(page, budget - spent);
            if (entry.Texture is not null)
                _ahead.RemoveAt(0);
        }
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
        _uploader.Dispose();
        foreach (var entry in _pages)
            entry.Texture?.Dispose();
    }

    private ref Entry Use(AtlasPage page)
    {
        ref var entry = ref _pages[page.Index];
        entry.LastUse = page.IsShared ? long.MaxValue : _frame;
        return ref entry;
    }

    private record struct Entry(Texture2D? Texture, long LastUse);
}
