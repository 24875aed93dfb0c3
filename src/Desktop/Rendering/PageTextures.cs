using System.Diagnostics;

namespace Desktop;

/// <summary>
/// The atlas pages as textures. Each is uploaded at first use, or ahead of it a little at a time; only the shared ones
/// stay for good. While a frame draws from a world's page, pictures that it holds a copy of are drawn from it too, and
/// an outfit is copied into its slot there, so that a level draws from one page and the home pages of its pictures need
/// not be in memory.
/// </summary>
/// <param name="open">Opens a page's pixels, as <see cref="PageUploader.Files"/> does.</param>
internal sealed class PageTextures(IRenderDevice device, IReadOnlyList<AtlasPage> atlas, Func<AtlasPage, Stream> open)
    : IDisposable
{
    private const int KeptFrames = 90;

    private readonly IReadOnlyList<AtlasPage> _atlas = atlas;
    private readonly Entry[] _pages = [.. atlas.Select(page => new Entry(page))];
    private readonly uint[] _strip = PageUploader.StripFor(atlas);

    // What waits to go up ahead of its use, in the order asked for: a page's own rows, or a slot of it to fill.
    private readonly List<(Entry Entry, int Slot)> _ahead = new(atlas.Count);

    // Pages that the next frame draws from, being decoded on another thread until their uploads take them.
    private readonly List<DecodedPage> _decoded = [];
    private AtlasPage? _world;
    private long _frame;


    /// <summary>Whether pages are still waiting to go up ahead of their use.</summary>
    public bool IsUploadingAhead => _ahead.Count > 0;

    /// <summary>The world whose art is on screen, by name, or null. Its page goes up ahead of its first use.</summary>
    public string? World
    {
        set
        {
            if (_world?.World != value)
                _world = value is null ? null : PageOf(value);
            if (_world is not null)
                UploadedTextureOf(_world);
        }
    }

    /// <summary>Uploads the page now if it is not up yet.</summary>
    public PageTexture TextureOf(AtlasPage page)
    {
        var entry = Use(page);
        Finish(entry, Entry.OwnRows);
        return entry.Texture!;
    }

    /// <summary>The page's texture if it is up; if not, it joins those that go up ahead.</summary>
    public PageTexture? UploadedTextureOf(AtlasPage page)
    {
        var entry = Use(page);
        if (!entry.IsUp)
            Ahead(entry, Entry.OwnRows);
        return entry.IsUp ? entry.Texture : null;
    }

    /// <summary>
    /// The texture to draw <paramref name="source"/> of <paramref name="page"/> from: the page of the world on screen
    /// if it holds those pixels, with <paramref name="source"/> moved to them there, or else the page itself.
    /// </summary>
    /// <param name="page">The page that the picture belongs to.</param>
    /// <param name="source">The picture's pixels on it.</param>
    /// <param name="wait">Whether to upload now whatever is missing; if not, it goes up ahead, and the result is null.</param>
    public PageTexture? TextureOf(AtlasPage page, ref Rect source, bool wait)
    {
        if (_world is { } world && page != world)
        {
            var moved = source;
            if (world.TryCopy(page, ref moved))
                (page, source) = (world, moved);
            else if (world.SlotFor(page) is var slot and >= 0)
            {
                var entry = Use(world);
                if (entry.Holds[slot] != page)
                {
                    entry.Fill(slot, page);
                    if (!wait)
                    {
                        Ahead(entry, slot);
                        return null;
                    }

                    Finish(entry, slot);
                }

                var at = world.Slots[slot].Area;
                (page, source) = (world, source with { X = source.X + at.X, Y = source.Y + at.Y });
            }
        }

        return wait ? TextureOf(page) : UploadedTextureOf(page);
    }

    /// <summary>
    /// Has the pages that the next frame draws from read and halved on a thread of their own, so that the frame only
    /// sends them up. Those that it does not draw are let go after it.
    /// </summary>
    public void DecodeAhead(IEnumerable<AtlasPage> pages)
    {
        var decoding = pages.Where(page => !_pages[page.Index].IsUp).Select(page => new DecodedPage(page)).ToArray();
        _decoded.AddRange(decoding);
        var thread = new Thread(() => Array.ForEach(decoding, page => page.Decode(open)))
        {
            IsBackground = true,
            Name = "Pages ahead",
        };
        thread.Start();
    }

    /// <summary>
    /// Makes the texture of the first world's page, which whatever world's page comes first takes over: they all have
    /// the same size. Making one is the longest call of all: before the first frame it holds up no frame that the
    /// player sees.
    /// </summary>
    public void ReserveWorld()
    {
        if (_atlas.FirstOrDefault(page => page.World is not null) is { } page)
            _pages[page.Index].Texture ??= NewTexture(page);
    }

    /// <summary>Lines up the large pages, rather than upload them in the middle of whatever first shows them.</summary>
    public void UploadShared()
    {
        foreach (var page in _atlas)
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
            var (entry, slot) = _ahead[0];
            if (Continue(entry, slot, budget - spent))
                _ahead.RemoveAt(0);
        }
    }

    public void EndFrame()
    {
        _frame++;
        ReleaseUnused(KeptFrames);
        DropDecoded();
    }

    public void ReleaseUnused(int forFrames)
    {
        foreach (var entry in _pages)
        {
            if (entry.LastUse < _frame - forFrames && entry.Texture is not null && !IsLastWorld(entry))
            {
                if (Forget(entry) is { } texture)
                    device.Release(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _pages)
        {
            if (entry.Release() is { } texture)
                device.Release(texture);
        }

        DropDecoded();
    }

    /// <summary>
    /// Whether this is the only world's page in memory. It stays until another world's takes over its texture, so
    /// that the levels of the world that the player is in open at once, and a new world's page needs no new texture:
    /// making one is a long call, which would hold up a frame of the fade into a level.
    /// </summary>
    private bool IsLastWorld(Entry entry)
    {
        if (entry.Page.World is null)
            return false;

        foreach (var other in _pages)
        {
            if (other != entry && other.Page.World is not null && other.Texture is not null)
                return false;
        }

        return true;
    }

    /// <summary>Lets the page go, and gives its texture to the caller.</summary>
    private PageTexture? Forget(Entry entry)
    {
        for (var waiting = _ahead.Count - 1; waiting >= 0; waiting--)
        {
            if (_ahead[waiting].Entry == entry)
                _ahead.RemoveAt(waiting);
        }

        return entry.Release();
    }

    /// <summary>Takes the texture of a world's page of the same size that is not on screen, if there is one.</summary>
    private PageTexture? WorldTextureOffScreen(AtlasPage page)
    {
        foreach (var entry in _pages)
        {
            if (entry.Page.World is not null && entry.Texture is { } texture && entry.LastUse < _frame
                && (texture.Width, texture.Height) == (page.Width, page.Height))
            {
                return Forget(entry);
            }
        }

        return null;
    }

    /// <summary>The page decoded ahead for an upload to take, if there is one.</summary>
    private DecodedPage? TakeDecoded(AtlasPage page)
    {
        for (var index = 0; index < _decoded.Count; index++)
        {
            if (_decoded[index].Page == page)
            {
                var decoded = _decoded[index];
                _decoded.RemoveAt(index);
                return decoded;
            }
        }

        return null;
    }

    private void DropDecoded()
    {
        foreach (var decoded in _decoded)
            decoded.Dispose();
        _decoded.Clear();
    }

    private AtlasPage? PageOf(string world)
    {
        foreach (var page in _atlas)
        {
            if (page.World == world)
                return page;
        }

        return null;
    }

    private Entry Use(AtlasPage page)
    {
        var entry = _pages[page.Index];
        entry.LastUse = page.IsShared ? long.MaxValue : _frame;
        return entry;
    }

    private void Ahead(Entry entry, int slot)
    {
        if (!_ahead.Contains((entry, slot)))
            _ahead.Add((entry, slot));
    }

    private void Finish(Entry entry, int slot)
    {
        Continue(entry, slot, TimeSpan.MaxValue);
        _ahead.Remove((entry, slot));
    }

    /// <summary>
    /// Goes on with a page's rows, or with filling a slot of it once they are up. A large texture takes a while to
    /// make, and a frame that has spent its budget on one sends no rows.
    /// </summary>
    /// <returns>Whether that is done.</returns>
    /// <exception cref="ContentException">A page's file is missing or damaged.</exception>
    private bool Continue(Entry entry, int slot, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        if (entry.Texture is null && entry.Page.World is not null)
            entry.Texture = WorldTextureOffScreen(entry.Page);
        entry.Texture ??= NewTexture(entry.Page);
        if (!entry.IsUp)
        {
            var made = Stopwatch.GetElapsedTime(start);
            if (made >= budget)
                return false;

            entry.Rows ??=
                new PageUploader(device, open, entry.Page, entry.Texture, Xna.Point.Zero, TakeDecoded(entry.Page));
            if (!entry.Rows.Continue(budget - made, _strip))
                return false;
            entry.IsUp = true;
            if (slot == Entry.OwnRows)
                return true;
        }

        if (slot == Entry.OwnRows || entry.Wanted[slot] is not { } wanted || entry.Holds[slot] == wanted)
            return true;

        var spent = Stopwatch.GetElapsedTime(start);
        var at = entry.Page.Slots[slot].Area;
        var filling = entry.Filling[slot] ??=
            new PageUploader(
                device, open, wanted, entry.Texture, new((int)at.X, (int)at.Y), TakeDecoded(wanted));
        if (spent >= budget || !filling.Continue(budget - spent, _strip))
            return false;

        (entry.Holds[slot], entry.Filling[slot]) = (wanted, null);
        return true;
    }

    private PageTexture NewTexture(AtlasPage page) => device.MakeTexture(page.Width, page.Height);

    /// <summary>One page's texture, how far its upload has gone, and what its slots hold.</summary>
    private sealed class Entry(AtlasPage page)
    {
        /// <summary>Stands for the page's own rows where a slot is asked for.</summary>
        public const int OwnRows = -1;

        public AtlasPage Page { get; } = page;

        public PageTexture? Texture { get; set; }

        /// <summary>The page's own rows while they are going up.</summary>
        public PageUploader? Rows { get; set; }

        public bool IsUp { get; set; }

        /// <summary>The page that each slot holds whole.</summary>
        public AtlasPage?[] Holds { get; } = new AtlasPage?[page.Slots.Count];

        /// <summary>The page that each slot is to hold.</summary>
        public AtlasPage?[] Wanted { get; } = new AtlasPage?[page.Slots.Count];

        /// <summary>The upload into each slot that is under way.</summary>
        public PageUploader?[] Filling { get; } = new PageUploader?[page.Slots.Count];

        /// <summary>The frame that last drew from the page; before the first frame for one never drawn.</summary>
        public long LastUse { get; set; } = -1;

        /// <summary>Has the slot hold another page from now on, and gives up one that was going up into it.</summary>
        public void Fill(int slot, AtlasPage filler)
        {
            if (Wanted[slot] == filler)
                return;

            Filling[slot]?.Dispose();
            (Wanted[slot], Holds[slot], Filling[slot]) = (filler, null, null);
        }

        /// <returns>The texture, which is the caller's to dispose or to use again.</returns>
        public PageTexture? Release()
        {
            Rows?.Dispose();
            Rows = null;
            foreach (var filling in Filling)
                filling?.Dispose();
            Array.Clear(Filling);
            Array.Clear(Holds);
            Array.Clear(Wanted);
            var texture = Texture;
            Texture = null;
            IsUp = false;
            return texture;
        }
    }
}
