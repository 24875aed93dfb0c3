/*
 * Plays or shows each screen with a WorldPainter in place of the real one, which notes pictures
 * taken from pages that should not be needed. Two further tests look at the pages themselves: that
 * copied pixels equal their source, and that the outfit pages fit the slots. The painter accepts a
 * picture if its page is allowed, if the world has a copy of it, or if the world has a slot for
 * its page.
 */
using App;

namespace Tests;

/// <summary>
/// A level draws from its world's page, besides those of the screens, its background and its bosses, so that the
/// pages of the other worlds and the screens' copies need not be in memory while it is on screen.
/// </summary>
public class WorldPageTests
{
    private static Atlas Atlas => Assets.Bundled.Atlas;

    [Fact]
    public void EveryLevelDrawsTheArtOfItsLevelFromItsWorldsPage()
    {
        var game = TestGame.Start();
        // Misses are gathered over the levels and asserted once at the end, so one run shows them
        // all.
        List<string> misses = [];
        for (var level = 0; level < LevelCatalog.LevelCount; level++)
        {
            game.PlayLevel(level);
            // Single throws unless exactly one page belongs to the world on screen.
            var world = Atlas.Pages.Single(page => page.World == game.Host.Screen.World);
            var painter = new WorldPainter(world);
            game.Host.Draw(painter);

            // Each part of each monster, in every pose: a still frame shows only some of them.
            var rigs = game.All<MonsterRenderer>().Select(monster => Assets.Bundled.Rig(MonsterRenderer.RigOf(monster.Skin)));
            foreach (var rig in rigs.Distinct())
            {
                // Takes the parts that Parts() lists as well as those that the slots start with,
                // since a slot need not change its part.
                var parts = rig.Parts().Select(entry => entry.Part).Concat(rig.Slots.Select(slot => slot.Part));
                // Null stands for no skin, so each part is tried bare and then with each skin.
                foreach (var name in parts.SelectMany(part => rig.Skins.Prepend(null).SelectMany(skin => rig.SpriteNames(skin, part))))
                {
                    // Not each combination of skin and part has a picture; names that the atlas
                    // does not know are passed over.
                    if (Atlas.Sprites.GetValueOrDefault(name) is { } sprite)
                        painter.Check(sprite.Page, sprite.Source);
                }
            }
            misses.AddRange(painter.Misses.Select(miss => $"level {level}: {miss}"));
        }

        Assert.Empty(misses.Distinct());
    }

    [Fact]
    public void TheTitleDrawsItsFiguresFromThePageOfTheFirstLevelsWorld()
    {
        var run = new TestHost();
        CinderMazeGame.Start();
        // Inactive figures are included because they may not have appeared yet; the wait below is
        // for them.
        var figures = run.Host.Scenes.Root.Descendants(includeInactive: true).OfType<RigView>().ToList();
        Assert.NotEmpty(figures);
        run.WaitUntil(() => figures.All(figure => figure.IsActive), "the title's figures");
        run.Wait(0.5f);

        // The title must ask for the world of the first level, so that the page checked next is
        // the one in memory.
        Assert.Equal(new LevelCatalog()[0].World, run.Host.Screen.World);
        var painter = new WorldPainter(Atlas.Pages.Single(page => page.World == run.Host.Screen.World));
        run.Host.Draw(painter);
        Assert.Empty(painter.Misses);
    }

    // The menus and the title show a stage's world without reading its maps.
    [Fact]
    public void EveryLevelIsOfTheWorldThatTheMenusShowForItsStage()
    {
        _ = new TestHost();
        var levels = new LevelCatalog();
        // The menus go by the stage's look and the level by its own data; if the two differed, a
        // menu would show the wrong world.
        Assert.All(
            Enumerable.Range(0, LevelCatalog.LevelCount),
            level => Assert.Equal(StageLook.OfLevel(level).Theme, levels[level].World));
    }

    [Fact]
    public void AWorldsPageHoldsItsCopiesPixelForPixel()
    {
        foreach (var world in Atlas.Pages.Where(page => page.World is not null))
        {
            var pixels = Pixels(world);
            // The source pages are decoded once here, by index, as many sprites share one.
            var homes = world.Copies.Select(copy => copy.Page).Distinct().ToDictionary(page => page, page => Pixels(Atlas.Pages[page]));
            Assert.NotEmpty(homes);
            foreach (var sprite in Atlas.Sprites.Values.Where(sprite => homes.ContainsKey(sprite.Page.Index)))
            {
                var copy = sprite.Source;
                // The rectangle goes in as the place on the home page and comes out as the place
                // on the world's page. False means that this world has no copy of the sprite.
                if (!world.TryCopy(sprite.Page, ref copy))
                    continue;

                var home = homes[sprite.Page.Index];
                // Compared row by row, because the two pages may differ in width and the rows then
                // lie at different distances.
                for (var y = 0; y < sprite.Source.Height; y++)
                {
                    var from = home.Row(sprite.Source.X, sprite.Source.Y + y, sprite.Source.Width);
                    var to = pixels.Row(copy.X, copy.Y + y, copy.Width);
                    Assert.True(from.SequenceEqual(to), $"{sprite.Name} differs on {world.File}");
                }
            }
        }
    }

    [Fact]
    public void EveryOutfitFitsTheSlotOfEveryWorld() => Assert.All(
        from world in Atlas.Pages.Where(page => page.World is not null)
        from outfit in Atlas.Pages.Where(page => page.Fills is not null)
        select (world, outfit),
        pair => Assert.True(pair.world.SlotFor(pair.outfit) >= 0, $"{pair.outfit.File} in {pair.world.File}"));

    private static PagePixels Pixels(AtlasPage page)
    {
        var bytes = new byte[page.Width * page.Height * 4];
        using var zlib = new System.IO.Compression.ZLibStream(
            File.OpenRead(Assets.Bundled.PathOf(page.File)), System.IO.Compression.CompressionMode.Decompress);
        zlib.ReadExactly(bytes);
        return new PagePixels(page.File, page.Width, bytes);
    }

    private sealed record PagePixels(string File, int Width, byte[] Bytes)
    {
        /// <summary>
        /// Four bytes a pixel, row after row: on a page 100 wide, x 3 and y 2 start at byte 4 * (2
        /// * 100 + 3) = 812.
        /// </summary>
        public ReadOnlySpan<byte> Row(float x, float y, float width) =>
            Bytes.AsSpan(4 * ((int)y * Width + (int)x), 4 * (int)width);
    }

    /// <summary>Notes each picture that a level draws from a page that is neither its world's nor one it may use.</summary>
    private sealed class WorldPainter(AtlasPage world) : IPainter
    {
        public HashSet<string> Misses { get; } = [];

        public void Check(AtlasPage page, in Rect source)
        {
            // TryCopy changes the rectangle that it is given, so it gets a copy and the original
            // is kept for the name.
            var pixels = source;
            var isOwn = page == world || page.IsShared || page.File.StartsWith("pages/backgrounds-")
                        || page.File.StartsWith("pages/bosses-") || page.File.StartsWith("pages/ui-");
            // The slot is asked for last and by page only: where one exists, any picture of that
            // page is accepted.
            if (!isOwn && !world.TryCopy(page, ref pixels) && world.SlotFor(page) < 0)
                Misses.Add(NameOf(page, source));
        }

        /// <summary>
        /// Only the page and the source matter, so a quad that is transparent or lies off the
        /// screen counts as well.
        /// </summary>
        public void Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color) =>
            Check(page, source);

        public void Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
        {
        }

        /// <summary>
        /// Clipping is ignored, so pictures that it would hide are checked too.
        /// </summary>
        public void Clip(in Rect area)
        {
        }

        /// <summary>
        /// Turns the rectangle back into a sprite's name for the message. First throws if no sprite
        /// of the page overlaps it.
        /// </summary>
        private static string NameOf(AtlasPage page, Rect source) =>
            Atlas.Sprites.Values.First(sprite => sprite.Page == page && sprite.Source.Overlaps(source)).Name;
    }
}
