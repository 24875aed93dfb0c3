using Desktop;

namespace Tests;

/// <summary>Which page each picture is drawn from, and when a page's texture is filled again or let go.</summary>
public class PageTexturesTests
{
    private static readonly IReadOnlyList<AtlasPage> Atlas = Assets.Bundled.Atlas.Pages;

    /// <param name="frames">Frames split by bars, each the pages whose pictures it draws, in order.</param>
    /// <param name="expected">For each picture, whether it comes from a Slot of the world's page or its Own.</param>
    /// <param name="fills">How many times a page goes up into a slot.</param>
    [Theory]
    [InlineData("bombs-blue | bombs-blue | bombs-blue", "S | S | S", 1)]
    [InlineData("bombs-blue bombs-duck bombs-frog | bombs-blue bombs-duck bombs-frog", "S O O | S O O", 1)]
    [InlineData("bombs-blue | bombs-duck bombs-blue", "S | S O", 2)]
    [InlineData("bombs-blue | | bombs-duck | bombs-duck", "S | | S | S", 2)]
    [InlineData("hero-cat bombs-blue hero-ninja | hero-ninja bombs-blue", "S S O | S S", 3)]
    public void A_slot_keeps_the_first_page_that_a_frame_draws_of_its_kind(string frames, string expected, int fills)
    {
        var device = new RecordingDevice(Atlas);
        using var pages = new PageTextures(device, Atlas, TaggedPages.Open, new CountingClock()) { World = "forest" };
        List<string> froms = [];
        foreach (var frame in frames.Split('|'))
        {
            var drawn = frame.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => Draw(pages, FirstOn(Atlas.Single(page => page.File == $"pages/{name}-0.page"))))
                .ToList();

            // What a picture shows is only known when its batch is drawn, at the end of the frame.
            foreach (var (sprite, texture, source) in drawn)
                Assert.Equal((sprite.Page, sprite.Source), ((RecordedTexture)texture).Trace(source));
            froms.Add(string.Join(' ', drawn.Select(picture => Owner(picture.Texture).World is null ? "O" : "S")));
            pages.EndFrame();
        }

        Assert.Equal(expected.Split('|').Select(frame => frame.Trim()), froms);
        Assert.Equal(
            fills, device.Uploads.Count(upload => upload.Page.Fills is not null && upload.Into.Owner != upload.Page));
    }

    /// <param name="step">How far the renderer's clock moves each time that it is read, in milliseconds.</param>
    /// <param name="frames">How many frames the world's page takes to go up ahead, or null for never.</param>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 8)]
    [InlineData(5, null)]
    public void A_page_goes_up_ahead_for_as_long_as_each_frame_has_by_the_renderers_clock(int step, int? frames)
    {
        var device = new RecordingDevice(Atlas);
        var clock = new CountingClock(TimeSpan.FromMilliseconds(step));
        using var pages = new PageTextures(device, Atlas, TaggedPages.Open, clock);
        var world = RecordedWindow.WorldPage("forest");
        var frame = 0;
        while (frame < 20 && !IsUp(pages, world))
        {
            pages.World = "forest";
            pages.UploadAhead(TimeSpan.FromMilliseconds(5));
            pages.EndFrame();
            frame++;
        }

        Assert.Equal(frames, IsUp(pages, world) ? frame : null);

        // However many frames it takes, the page goes on from where the last one left it. A frame without the time
        // for it does not even make the texture, which takes longest of all.
        Assert.Equal(frames is null ? 0 : 1, device.Uploads.Count);
        Assert.Equal(frames is null ? 0 : 1, device.Made.Count);
    }

    [Fact]
    public void A_page_goes_after_ninety_frames_without_being_drawn_and_a_shared_one_never()
    {
        var device = new RecordingDevice(Atlas);
        using var pages = new PageTextures(device, Atlas, TaggedPages.Open, new CountingClock());
        var shared = Draw(pages, FirstOn(Atlas.First(page => page.IsShared))).Texture;
        var bomb = Draw(pages, FirstOn(Atlas.First(page => page.Fills == "bombs"))).Texture;
        pages.EndFrame();

        for (var frame = 0; frame < 89; frame++)
            pages.EndFrame();
        Assert.Empty(device.Released);

        pages.EndFrame();
        Assert.Equal([bomb], device.Released);

        for (var frame = 0; frame < 1000; frame++)
            pages.EndFrame();
        pages.ReleaseUnused(forFrames: 0);
        Assert.DoesNotContain(shared, device.Released);
    }

    [Fact]
    public void Once_a_new_screen_is_drawn_whole_the_pages_that_it_does_not_draw_go_at_once()
    {
        var device = new RecordingDevice(Atlas);
        using var pages = new PageTextures(device, Atlas, TaggedPages.Open, new CountingClock());
        var (gone, kept) = (Atlas.First(page => page.Fills == "bombs"), Atlas.Last(page => page.Fills == "bombs"));
        var goneTexture = Draw(pages, FirstOn(gone)).Texture;
        Draw(pages, FirstOn(kept));
        pages.EndFrame();

        Draw(pages, FirstOn(kept));
        pages.ReleaseUnused(forFrames: 0);
        Assert.Equal([goneTexture], device.Released);
    }

    [Fact]
    public void The_last_worlds_page_stays_until_the_next_world_takes_over_its_texture()
    {
        var device = new RecordingDevice(Atlas);
        using var pages = new PageTextures(device, Atlas, TaggedPages.Open, new CountingClock());
        pages.World = "forest";
        var forest = Draw(pages, CopiedBy("forest")).Texture;
        pages.World = null;
        for (var frame = 0; frame < 1000; frame++)
            pages.EndFrame();
        pages.ReleaseUnused(forFrames: 0);
        Assert.Empty(device.Released);

        pages.World = "sea";
        var sea = Draw(pages, CopiedBy("sea")).Texture;
        Assert.Same(forest, sea);
        Assert.Equal(RecordedWindow.WorldPage("sea"), device.Uploads[^1].Page);
        Assert.Single(device.Made);
        Assert.Empty(device.Released);
    }

    [Fact]
    public void Every_texture_that_was_made_is_let_go_once_in_the_end()
    {
        var device = new RecordingDevice(Atlas);
        var pages = new PageTextures(device, Atlas, TaggedPages.Open, new CountingClock());
        pages.ReserveWorld();
        foreach (var world in new[] { "forest", "sea", "ice" })
        {
            pages.World = world;
            Draw(pages, CopiedBy(world));
            Draw(pages, FirstOn(Atlas.First(page => page.Fills == "hero")));
            Draw(pages, FirstOn(Atlas.Last(page => page.Fills == "hero")));
            pages.EndFrame();
        }

        pages.Dispose();
        Assert.Equal(device.Made.Count, device.Released.Count);
        Assert.Equal(device.Made.ToHashSet(), device.Released.ToHashSet());
    }

    private static bool IsUp(PageTextures pages, AtlasPage page)
    {
        var source = new Rect(0, 0, 1, 1);
        return pages.TextureOf(page, ref source, wait: false) is not null;
    }

    private static AtlasPage Owner(PageTexture texture) => ((RecordedTexture)texture).Owner!;

    private static Sprite FirstOn(AtlasPage page) =>
        Assets.Bundled.Atlas.Sprites.Values.First(sprite => sprite.Page == page);

    /// <summary>A picture of the levels' art that the world's page holds a copy of.</summary>
    private static Sprite CopiedBy(string world) => Assets.Bundled.Atlas.Sprites.Values.First(sprite =>
    {
        var source = sprite.Source;
        return RecordedWindow.WorldPage(world).TryCopy(sprite.Page, ref source);
    });

    /// <summary>Draws a picture, as a frame that may upload what it lacks does.</summary>
    private static (Sprite Sprite, PageTexture Texture, Rect Source) Draw(PageTextures pages, Sprite sprite)
    {
        var source = sprite.Source;
        var texture = pages.TextureOf(sprite.Page, ref source, wait: true)!;
        return (sprite, texture, source);
    }
}
