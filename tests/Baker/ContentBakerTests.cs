/*
 * Bakes small sources, written as text into a temporary folder, and checks what the baker reports
 * and leaves on disk. Each test goes the same way: write through _folder, bake, then read the
 * errors, the names baked or the output files. BakeAtlas adds the parsed atlas for the tests that
 * look at sprites and pages, and AssertManifestIsTrue compares the manifest with the output
 * folder. Tests that bake twice in one folder depend on the order of their steps, since the second
 * bake meets the first one's results.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Tests;

public sealed class ContentBakerTests : IDisposable
{
    /// <summary>
    /// The tag is left open, so that each user adds its own attributes and closes it.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' ";
    /// <summary>
    /// One half-opaque red fills the view box from edge to edge, so a pixel of another colour in
    /// the output can only come from the baking.
    /// </summary>
    private const string Tile = Svg + "viewBox='0 0 16 16'><path d='M0 0h16v16H0' fill='red' opacity='.5'/></svg>";
    private const string Band = "voice tone sine\ntrack lead tone\nsection a\n";

    /// <summary>
    /// The head spans -10 to 10 across and -30 to -6 down around its own origin. The twin is the
    /// same shape moved 5 to the right, so that its pivot must differ while its size stays.
    /// </summary>
    private const string Sheet = Svg + """
        viewBox='0 0 200 100' data-parts='true' data-scale='2'>
          <g id='head' transform='translate(50 50)'><rect x='-10' y='-30' width='20' height='24'/></g>
          <g id='twin' transform='translate(150 50)'><use href='#head' x='5'/></g>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files or
    /// cached results of another.
    /// </summary>
    private readonly BakeFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The hint is the part of the message that leads to the mistake: a line number, a name or a
    /// reason. In the first score the second bar adds up to 8 + 7 = 15 where the first has 16; in
    /// the third, three bars of chords stand over two bars of notes.
    /// </summary>
    [Theory]
    [InlineData("art/bad.svg", Svg + "viewBox='0 0 8 8'>\n<g></svg>", "(2)")]
    [InlineData("art/bad.svg", Svg + "/>", "viewBox")]
    [InlineData("art/bad.svg", Svg + "viewBox='0 0 8 8'><rect fill='url(#gold)'/></svg>", "'gold'")]
    [InlineData("art/bad.svg", Svg + "viewBox='0 0 8 8'><path d='M0 0 L4'/></svg>", "path data")]
    [InlineData("art/bad.svg", Svg + "viewBox='0 0 5000 8'/>", "does not fit")]
    [InlineData("art/bad.svg", Svg + "data-parts='true'><g id='arm'/></svg>", "bad/arm")]
    [InlineData("art/hero/head.svg", Tile, "another sprite")]
    [InlineData("rigs/bad.json", "{ \"bones\": [", "")]
    [InlineData("rigs/bad.json", """{ "include": ["motions/gone"] }""", "motions/gone")]
    [InlineData("rigs/bad.json", """
        { "skins": { "A": "hero", "B": "ghost" }, "slots": [{ "name": "s", "sprite": "head" }],
          "animations": { "Idle": {} } }
        """, "ghost/head")]
    [InlineData("audio/bad.score", Band + "lead c4:16 | c4:8 d4:7\nplay a", "(4)")]
    [InlineData("audio/bad.score", Band + "lead h4:16\nplay a", "'h4'")]
    [InlineData("audio/bad.score", Band + "chords C | F | G\nlead 1:16 | 5:16\nplay a", "do not fill")]
    [InlineData("audio/bad.score", Band + "lead c4:16", "no note")]
    [InlineData("audio/bad.score", "voice tone sine atack=1", "'atack'")]
    public void A_broken_source_is_reported_by_name_on_every_bake(string file, string text, string hint)
    {
        // A valid sheet lies beside the broken source. Two cases need it: art/hero/head.svg claims
        // the name of its head part, and the rig's skin A finds its head here, so that only the
        // ghost skin is at fault.
        _folder.Write("art/hero.svg", Sheet);
        _folder.Write(file, text);

        // Single also proves that the valid sheet is not blamed and that one mistake does not set
        // off further errors.
        var error = Assert.Single(_folder.Bake().Errors);

        Assert.StartsWith(_folder.Source(file), error);
        Assert.Contains(hint, error);
        // Nothing has changed since the first bake, yet the error must come back: a failure
        // remembered as finished work would make the second bake look clean.
        Assert.Equal([error], _folder.Bake().Errors);
    }

    [Fact]
    public void Only_changed_sources_are_baked_again_and_only_stale_outputs_are_removed()
    {
        _folder.Write("art/floor.svg", Tile);
        _folder.Write("art/backgrounds/sky.svg", Tile);
        _folder.Write("audio/band.voices", "voice tone sine");
        _folder.Write("audio/beep.score", "track lead tone\nsection a\nlead c4:16\nplay a");
        _folder.Write("levels/1-01.tmx", "<map/>");
        // The path climbs out of the content folder into the output folder, which puts a foreign
        // file there before the first bake.
        _folder.Write("../out/notes.txt", "not the baker's");
        // The voices file and the map are not in this list, although both are sources; only
        // pictures and clips are named.
        Assert.Equal(["backgrounds/sky", "beep", "floor"], _folder.Bake().Baked);
        Assert.Empty(_folder.Bake().Baked);
        var page = File.ReadAllBytes(_folder.Output("pages/common-0.page"));

        _folder.Write("art/floor.svg", Tile.Replace("red", "blue"));
        // The score itself stays untouched. It uses a voice that only this file defines, so the
        // clip has to be baked again when the file changes.
        _folder.Write("audio/band.voices", "voice tone saw");
        File.Delete(_folder.Source("art/backgrounds/sky.svg"));
        File.Delete(_folder.Source("levels/1-01.tmx"));

        Assert.Equal(["beep", "floor"], _folder.Bake().Baked);
        Assert.NotEqual(page, File.ReadAllBytes(_folder.Output("pages/common-0.page")));
        // An output goes when its source is gone. The notes never had a source, so they show that
        // the clean-up does not simply empty the folder.
        Assert.False(File.Exists(_folder.Output("pages/backgrounds-sky-0.page")));
        Assert.False(File.Exists(_folder.Output("levels/1-01.tmx")));
        Assert.True(File.Exists(_folder.Output("notes.txt")));
    }

    [Fact]
    public void The_manifest_lists_every_file_of_each_bake_with_its_length_and_hash()
    {
        _folder.Write("art/floor.svg", Tile);
        _folder.Write("art/backgrounds/sky.svg", Tile);
        _folder.Write("audio/beep.score", "voice tone sine\ntrack lead tone\nsection a\nlead c4:16\nplay a");
        _folder.Write("levels/1-01.tmx", "<map/>");
        // Bake looks for fonts from the root of the folder, one level above the content, hence the
        // step up.
        _folder.Write("../Face.ttf", "not really a font");
        Assert.Empty(_folder.Bake("Face.ttf").Errors);
        AssertManifestIsTrue();
        Assert.Equal("not really a font", File.ReadAllText(_folder.Output("fonts/Face.ttf")));

        // A bake that finds most of its results in the cache, and writes only some files, must still list them all.
        _folder.Write("art/floor.svg", Tile.Replace("red", "blue"));
        // The removed background checks the other direction: its page must leave the manifest as
        // well as the disk.
        File.Delete(_folder.Source("art/backgrounds/sky.svg"));
        Assert.Empty(_folder.Bake("Face.ttf").Errors);
        AssertManifestIsTrue();
    }

    [Fact]
    public void Parts_are_trimmed_around_their_own_pivots()
    {
        _folder.Write("art/hero.svg", Sheet);

        var sprites = BakeAtlas().Sprites;

        // One transparent pixel, half a unit, surrounds each part.
        Assert.Equal(new Vector2(21, 25), sprites["hero/head"].Size);
        // The head is 20 units wide, plus half a unit on each side makes 21, and at two pixels a
        // unit that is 42.
        Assert.Equal(42, sprites["hero/head"].Source.Width);
        // A pivot is measured from the trimmed corner: 10 + 0.5 across and 30 + 0.5 down. The twin
        // starts at -5 instead of -10, which gives 5 + 0.5.
        Assert.Equal(new Vector2(10.5f, 30.5f), sprites["hero/head"].Pivot);
        Assert.Equal(new Vector2(5.5f, 30.5f), sprites["hero/twin"].Pivot);
    }

    [Fact]
    public void A_tile_is_premultiplied_and_surrounded_by_its_own_edge()
    {
        _folder.Write("art/floor.svg", Tile);
        _folder.Write("art/hero.svg", Sheet);

        var (_, page, source, _, _, _) = BakeAtlas().Sprites["floor"];

        // A page is four bytes a pixel, compressed with zlib. ReadExactly throws if the file holds
        // fewer pixels than the atlas says.
        var pixels = new byte[page.Width * page.Height * 4];
        using (var zlib = new ZLibStream(File.OpenRead(_folder.Output(page.File)), CompressionMode.Decompress))
            zlib.ReadExactly(pixels);
        // The window starts 4 pixels before the tile and is 16 + 2 * 4 = 24 wide and high, so it
        // takes in the border on all four sides.
        var colors = from y in Enumerable.Range((int)source.Y - 4, 24)
                     from x in Enumerable.Range((int)source.X - 4, 24)
                     select Convert.ToHexString(pixels, (y * page.Width + x) * 4, 4);
        // Half opacity is 80 in hexadecimal, and full red multiplied by it is 80 too. Without
        // premultiplying, the red would read FF; an unfilled border would add a second colour.
        Assert.Equal(["80000080"], colors.Distinct());
    }

    [Fact]
    public void A_page_is_laid_out_as_small_as_its_pictures_allow_and_none_overlaps()
    {
        // A boss's parts: a rule that sized every page by its area alone left over a quarter of this one empty.
        (int Width, int Height)[] parts =
        [
            (408, 386), (492, 266), (276, 290), (276, 264), (172, 251), (176, 219), (288, 119), (336, 101),
            (148, 189), (161, 87), (38, 73),
        ];
        foreach (var (index, (width, height)) in parts.Index())
        {
            // The path fills the whole view box, so trimming takes nothing away and the sizes
            // listed above are those to expect in the atlas.
            _folder.Write(
                $"art/bosses/big/{index}.svg",
                Svg + $"viewBox='0 0 {width} {height}'><path d='M0 0h{width}v{height}H0'/></svg>");
        }

        var sprites = BakeAtlas().Sprites.Values
            .Where(sprite => sprite.Name.StartsWith("bosses/", StringComparison.Ordinal))
            .ToList();

        var page = sprites[0].Page;
        Assert.All(sprites, sprite => Assert.Same(page, sprite.Page));
        // Both lists are sorted because the packer may place the pictures in any order; only the
        // sizes have to survive.
        Assert.Equal(
            parts.Order(), sprites.Select(sprite => ((int)sprite.Source.Width, (int)sprite.Source.Height)).Order());
        // A cell is the picture with its border of 4 pixels a side: 408 by 386 takes up 416 by
        // 394. The checks below use cells, so borders may not overlap either.
        var cells = sprites.ConvertAll(sprite => new Rect(
            sprite.Source.X - 4, sprite.Source.Y - 4, sprite.Source.Width + 8, sprite.Source.Height + 8));
        Assert.All(cells, cell => Assert.True(
            cell is { X: >= 0, Y: >= 0 } && cell.X + cell.Width <= page.Width && cell.Y + cell.Height <= page.Height));
        // The index condition takes each pair once and keeps a cell from being compared with
        // itself.
        Assert.All(
            from a in cells.Index() from b in cells.Index() where a.Index < b.Index select (a.Item, b.Item),
            pair => Assert.False(pair.Item1.Overlaps(pair.Item2), $"{pair.Item1} overlaps {pair.Item2}"));
        // At least four fifths of the page must be covered. Cells that lie inside the page without
        // overlapping cannot exceed 1.
        Assert.InRange(cells.Sum(cell => (double)cell.Width * cell.Height) / (page.Width * page.Height), 0.8, 1);
    }

    /// <summary>
    /// Compares both ways: a file missing from the manifest fails, and so does an entry without a
    /// file. The manifest itself is left out, as it cannot contain its own hash.
    /// </summary>
    private void AssertManifestIsTrue()
    {
        var listed = Manifest.Parse(File.ReadAllText(_folder.Output(Manifest.FileName))).Files
            .Select(file => (file.Path, file.Length, file.Hash)).Order();
        var onDisk = Directory.EnumerateFiles(_folder.Output(""), "*", SearchOption.AllDirectories)
            .Select(path => (Path: Path.GetRelativePath(_folder.Output(""), path), Bytes: File.ReadAllBytes(path)))
            .Where(file => file.Path != Manifest.FileName)
            .Select(file =>
                (file.Path, (long)file.Bytes.Length, Convert.ToHexStringLower(SHA256.HashData(file.Bytes))));
        Assert.Equal(onDisk.Order(), listed);
    }

    private Atlas BakeAtlas()
    {
        // Checked before reading, so that a failed bake shows its messages instead of a missing
        // atlas.
        Assert.Empty(_folder.Bake().Errors);
        return Atlas.Parse(File.ReadAllText(_folder.Output(Atlas.FileName)));
    }
}
