namespace Desktop;

/// <summary>
/// The atlas pages as textures. Each is uploaded at first use, or ahead of it a little at a time; only the shared ones
/// stay for good. While a frame draws from a world's page, pictures that it holds a copy of are drawn from it too, and
/// an outfit or a bomb is copied into its slot there, so that a level draws from one page and the home pages of its
/// pictures need not be in memory. A slot holds one page at a time, so a screen that shows several outfits or bombs
/// draws the others from their own pages.
/// </summary>
/// <param name="open">Opens a page's pixels, as <see cref="PageUploader.Files"/> does.</param>
/// <param name="clock">What the time that uploads ahead may take is measured on.</param>
internal sealed class PageTextures(
    IRenderDevice device, IReadOnlyList<AtlasPage> atlas, Func<AtlasPage, Stream> open, TimeProvider clock)
    : IDisposable
{
    private const int KeptFrames = 90;

    private readonly Page[] _pages = [.. atlas.Select(page => new Page(page))];
    private readonly uint[] _strip = PageUploader.StripFor(atlas);
    private Page? _world;
    private long _frame;

    // Numbers the requests to go up ahead, which go up in that order.
    private long _requests;

    /// <summary>Whether pages are still waiting to go up ahead of their use.</summary>
    public bool IsUploadingAhead => NextAhead() is not null;

    /// <summary>The world whose art is on screen, by name, or null. Its page goes up ahead of its first use.</summary>
    public string? World
    {
        set
        {
            if (_world?.Atlas.World != value)
                _world = value is null ? null : PageOf(value);
            if (_world is not null)
                UploadedTextureOf(_world.Atlas);
        }
    }

    /// <summary>Uploads the page now if it is not up yet.</summary>
    public PageTexture TextureOf(AtlasPage page)
    {
        var entry = Use(page);
        Continue(entry, slot: null, TimeSpan.MaxValue);
        return entry.Texture!;
    }

    /// <summary>The page's texture if it is up; if not, it joins those that go up ahead.</summary>
    public PageTexture? UploadedTextureOf(AtlasPage page)
    {
        var entry = Use(page);
        if (entry.IsUp)
            return entry.Texture;

        entry.Request ??= _requests++;
        return null;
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
        if (_world is { } world && page != world.Atlas)
        {
            var moved = source;
            if (world.Atlas.TryCopy(page, ref moved))
                (page, source) = (world.Atlas, moved);
            else if (world.Atlas.SlotFor(page) is var index and >= 0 && world.Slots[index].Takes(page, _frame))
            {
                var slot = world.Slots[index];
                Use(world.Atlas);
                if (!slot.IsFull)
                {
                    if (!wait)
                    {
                        slot.Request ??= _requests++;
                        return null;
                    }

                    Continue(world, slot, TimeSpan.MaxValue);
                }

                (page, source) = (world.Atlas, source with { X = source.X + slot.At.X, Y = source.Y + slot.At.Y });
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
        List<DecodedPage> decoding = [];
        foreach (var entry in pages.Select(page => _pages[page.Index]).Where(entry => !entry.IsUp))
        {
            entry.Decoded?.Dispose();
            entry.Decoded = new DecodedPage(entry.Atlas);
            decoding.Add(entry.Decoded);
        }

        var thread = new Thread(() => decoding.ForEach(page => page.Decode(open)))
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
        if (_pages.FirstOrDefault(entry => entry.Atlas.World is not null) is { } entry)
            entry.Texture ??= device.MakeTexture(entry.Atlas.Width, entry.Atlas.Height);
    }

    /// <summary>Lines up the large pages, rather than upload them in the middle of whatever first shows them.</summary>
    public void UploadShared()
    {
        foreach (var page in atlas)
        {
            if (page.IsShared)
                UploadedTextureOf(page);
        }
    }

    /// <summary>Goes on with the pages that wait, for about as long as <paramref name="budget"/>.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        var start = clock.GetTimestamp();
        while (clock.GetElapsedTime(start) is var spent && spent < budget && NextAhead() is { } next)
            Continue(next.Page, next.Slot, budget - spent);
    }

    public void EndFrame()
    {
        _frame++;
        ReleaseUnused(KeptFrames);

        // What was read ahead for this frame and not taken is not needed after it.
        foreach (var entry in _pages)
        {
            entry.Decoded?.Dispose();
            entry.Decoded = null;
        }
    }

    /// <summary>Lets go each page that may go, having not been drawn for <paramref name="forFrames"/> frames.</summary>
    public void ReleaseUnused(int forFrames)
    {
        foreach (var entry in _pages)
        {
            if (MayGo(entry, forFrames, toNextWorld: false))
                device.Release(entry.LetGo()!);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _pages)
        {
            if (entry.LetGo() is { } texture)
                device.Release(texture);
            entry.Decoded?.Dispose();
            entry.Decoded = null;
        }
    }

    /// <summary>
    /// The one rule for letting a page's texture go: a shared page keeps it for good, and any other for as long as it
    /// was drawn in the last <paramref name="frames"/> frames. The only world's page in memory keeps it until another
    /// world's takes it over, so that the levels of the world that the player is in open at once, and a new world's
    /// page needs no new texture: making one is a long call, which would hold up a frame of the fade into a level.
    /// </summary>
    /// <param name="toNextWorld">Whether the texture is to go on as another world's page.</param>
    private bool MayGo(Page entry, int frames, bool toNextWorld) =>
        entry.Texture is not null && !entry.Atlas.IsShared && entry.LastUse < _frame - frames
        && (toNextWorld || !IsOnlyWorld(entry));

    private bool IsOnlyWorld(Page entry)
    {
        if (entry.Atlas.World is null)
            return false;

        foreach (var other in _pages)
        {
            if (other != entry && other.Atlas.World is not null && other.Texture is not null)
                return false;
        }

        return true;
    }

    /// <summary>Takes the texture of a world's page of the same size that is not on screen, if there is one.</summary>
    private PageTexture? TakeOverWorld(AtlasPage page)
    {
        if (page.World is null)
            return null;

        foreach (var entry in _pages)
        {
            if (entry.Atlas.World is not null && MayGo(entry, frames: 0, toNextWorld: true)
                && (entry.Texture!.Width, entry.Texture.Height) == (page.Width, page.Height))
            {
                return entry.LetGo();
            }
        }

        return null;
    }

    private Page? PageOf(string world)
    {
        foreach (var entry in _pages)
        {
            if (entry.Atlas.World == world)
                return entry;
        }

        return null;
    }

    private Page Use(AtlasPage page)
    {
        var entry = _pages[page.Index];
        entry.LastUse = _frame;
        return entry;
    }

    /// <summary>The page or slot that was asked first to go up ahead, of those that wait.</summary>
    private (Page Page, Slot? Slot)? NextAhead()
    {
        (Page, Slot?)? next = null;
        var first = long.MaxValue;
        foreach (var entry in _pages)
        {
            if (entry.Request < first)
                (next, first) = ((entry, null), entry.Request.Value);
            foreach (var slot in entry.Slots)
            {
                if (slot.Request < first)
                    (next, first) = ((entry, slot), slot.Request.Value);
            }
        }

        return next;
    }

    /// <summary>
    /// Goes on with a page's rows, and then with filling one of its slots, if one is given. A large texture takes a
    /// while to make, and a frame that has spent its budget on one sends no rows.
    /// </summary>
    /// <remarks>Once that is done, it no longer waits to go up ahead.</remarks>
    /// <exception cref="ContentException">A page's file is missing or damaged.</exception>
    private void Continue(Page entry, Slot? slot, TimeSpan budget)
    {
        var start = clock.GetTimestamp();
        entry.Texture ??= TakeOverWorld(entry.Atlas) ?? device.MakeTexture(entry.Atlas.Width, entry.Atlas.Height);
        if (!entry.IsUp)
        {
            var made = clock.GetElapsedTime(start);
            if (made >= budget)
                return;

            entry.Rows ??= Upload(entry.Atlas, entry.Texture, Xna.Point.Zero);
            if (!entry.Rows.Continue(budget - made, _strip))
                return;
            (entry.Rows, entry.IsUp) = (null, true);
        }

        entry.Request = null;
        if (slot is null)
            return;

        if (!slot.IsFull)
        {
            var spent = clock.GetElapsedTime(start);
            slot.Rows ??= Upload(slot.Page!, entry.Texture, slot.At);
            if (spent >= budget || !slot.Rows.Continue(budget - spent, _strip))
                return;
            (slot.Rows, slot.IsFull) = (null, true);
        }

        slot.Request = null;
    }

    /// <summary>Starts sending a page up into a texture, from what was read of it ahead if there is that.</summary>
    private PageUploader Upload(AtlasPage page, PageTexture into, Xna.Point at)
    {
        var entry = _pages[page.Index];
        var decoded = entry.Decoded;
        entry.Decoded = null;
        return new PageUploader(device, open, page, into, at, decoded, clock);
    }

    /// <summary>One page's texture, how far its upload has gone, and what its slots hold.</summary>
    private sealed class Page(AtlasPage atlas)
    {
        public AtlasPage Atlas { get; } = atlas;

        public PageTexture? Texture { get; set; }

        /// <summary>The page's own rows while they are going up.</summary>
        public PageUploader? Rows { get; set; }

        public bool IsUp { get; set; }

        /// <summary>The page read ahead of the next frame, until an upload of it takes it.</summary>
        public DecodedPage? Decoded { get; set; }

        /// <summary>The frame that last drew from the page; before the first frame for one never drawn.</summary>
        public long LastUse { get; set; } = -1;

        /// <summary>While the page waits to go up ahead of its use, when that was asked.</summary>
        public long? Request { get; set; }

        public Slot[] Slots { get; } = [.. atlas.Slots.Select(slot => new Slot(slot))];

        /// <summary>Forgets the texture, what went up into it and what was to go up.</summary>
        /// <returns>The texture, which is the caller's to release or to use again.</returns>
        public PageTexture? LetGo()
        {
            Rows?.Dispose();
            foreach (var slot in Slots)
                slot.Empty();
            var texture = Texture;
            (Texture, Rows, IsUp, Request) = (null, null, false, null);
            return texture;
        }
    }

    /// <summary>Room on a world's page for a page of one kind, and the page that it holds.</summary>
    private sealed class Slot(PageSlot room)
    {
        public Xna.Point At { get; } = new((int)room.Area.X, (int)room.Area.Y);

        /// <summary>The page that the slot holds, or is being filled with.</summary>
        public AtlasPage? Page { get; private set; }

        /// <summary>The page's rows while they are going up into the slot.</summary>
        public PageUploader? Rows { get; set; }

        public bool IsFull { get; set; }

        /// <summary>While the slot waits to be filled ahead of its use, when that was asked.</summary>
        public long? Request { get; set; }

        /// <summary>The frame that last drew from the slot.</summary>
        private long LastDrawn { get; set; } = -1;

        /// <summary>
        /// Whether the slot draws <paramref name="page"/> in this frame. Once a frame has drawn from the slot, it keeps
        /// its page until the frame ends, since the pictures queued from it would show another if it changed; the
        /// others are drawn from their own pages meanwhile. The first page of its kind that the next frame draws fills
        /// it, if it holds another: a level draws before whatever covers it, and so keeps its own.
        /// </summary>
        public bool Takes(AtlasPage page, long frame)
        {
            if (Page != page)
            {
                if (LastDrawn == frame)
                    return false;

                Empty();
                Page = page;
            }

            LastDrawn = frame;
            return true;
        }

        public void Empty()
        {
            Rows?.Dispose();
            (Page, Rows, IsFull, Request) = (null, null, false, null);
        }
    }
}
