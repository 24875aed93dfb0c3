/*
 * Bakes a small set of files, damages one of them or the manifest, and checks that Assets refuses
 * what no longer matches the build. The constructor does the baking, so each case starts from
 * undamaged output. Harm then changes a file on disk, Fresh opens the output anew, and Read
 * imitates one of the game's ways of reading. The same Read also works on a plain file stream,
 * which gives the expected bytes without going through Assets.
 */
using System.IO.Compression;
using System.Text;

namespace Tests;

public sealed class ShippedFileTests : IDisposable
{
    private const string Page = "pages/common-0.page";
    private const string Font = "fonts/Face.ttf";
    private const string Map = "levels/1-01.tmx";

    private readonly BakeFolder _folder = new();

    public ShippedFileTests()
    {
        _folder.Write("art/floor.svg", """
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 16 16'><path d='M0 0h16v16H0' fill='red'/></svg>
            """);
        _folder.Write(Map, "<map/>");

        // Long enough to take several reads, so that the last of them are not the first.
        var font = new byte[20_000];
        // The fixed seed gives the same font bytes on every run.
        new Random(7).NextBytes(font);
        File.WriteAllBytes(_folder.Source("../Face.ttf"), font);
        Assert.Empty(_folder.Bake("Face.ttf").Errors);
    }

    public enum Damage
    {
        None,
        CutInHalf,
        Emptied,
        FlippedInTheMiddle,
        FlippedLast,
    }

    /// <summary>The ways that the game reads its files.</summary>
    public enum Reader
    {
        /// <summary>Fonts and sounds.</summary>
        Whole,

        /// <summary>Maps, rigs and settings.</summary>
        Text,

        /// <summary>A reader that stops four bytes before the end, as a decompressor may.</summary>
        StreamStoppingShort,

        /// <summary>Atlas pages, as the renderer reads them.</summary>
        Inflating,
    }

    /// <summary>
    /// Pairs each kind of damage with four ways of reading, which makes 5 × 4 = 20 cases.
    /// </summary>
    public static TheoryData<string, Reader, Damage> Cases()
    {
        var cases = new TheoryData<string, Reader, Damage>();
        foreach (var damage in Enum.GetValues<Damage>())
        {
            cases.Add(Font, Reader.Whole, damage);
            cases.Add(Map, Reader.Text, damage);
            cases.Add(Font, Reader.StreamStoppingShort, damage);
            cases.Add(Page, Reader.Inflating, damage);
        }

        return cases;
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_that_differs_from_the_build_is_refused_before_its_last_bytes_are_handed_on(
        string path, Reader reader, Damage damage)
    {
        // Must come before Harm, since it records the undamaged content.
        var good = Read(path, reader, File.OpenRead(_folder.Output(path)));
        Harm(path, damage);
        var assets = Fresh();

        if (damage == Damage.None)
        {
            Assert.Equal(good, Read(path, reader, assets));
        }
        else if (reader is Reader.Whole or Reader.Text)
        {
            var error = Assert.Throws<ContentException>(() => Read(path, reader, assets));
            Assert.Equal((path, true), (error.File, error.Problem.Contains("damaged")));
        }
        else
        {
            // The renderer turns this into a ContentException that names the file. Here it must come from the check,
            // not from a decompressor that happened to notice.
            var error = Assert.Throws<InvalidDataException>(() => Read(path, reader, assets));
            Assert.StartsWith("damaged", error.Message);
        }
    }

    [Theory]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.Emptied)]
    public void The_start_up_check_names_a_file_of_the_wrong_length_or_a_missing_one(Damage damage)
    {
        var assets = Fresh();
        assets.CheckFiles();

        Harm(Font, damage);
        // The same Assets passed a moment ago, so CheckFiles has to look at the disk again on each
        // call.
        Assert.Equal(Font, Assert.Throws<ContentException>(assets.CheckFiles).File);

        File.Delete(_folder.Output(Font));
        var missing = Assert.Throws<ContentException>(assets.CheckFiles);
        Assert.Equal((Font, "is missing"), (missing.File, missing.Problem));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("emptied")]
    [InlineData("a digit of a hash changed")]
    [InlineData("a line left out")]
    [InlineData("its seal left out")]
    public void A_damaged_manifest_is_named_whatever_is_read(string damage)
    {
        var path = _folder.Output(Manifest.FileName);
        var lines = File.ReadAllLines(path);
        // XOR with 1 swaps a character for its neighbour, such as 0 for 1 or 9 for 8, and so keeps
        // the line's length. The last line is the seal; leaving out the first line instead keeps
        // the seal but not what it covers.
        Action harm = damage switch
        {
            "missing" => () => File.Delete(path),
            "emptied" => () => File.WriteAllText(path, ""),
            "a digit of a hash changed" => () =>
                File.WriteAllLines(path, [$"{(char)(lines[0][0] ^ 1)}{lines[0][1..]}", .. lines[1..]]),
            "a line left out" => () => File.WriteAllLines(path, lines[1..]),
            _ => () => File.WriteAllLines(path, lines[..^1]),
        };
        harm();

        // The map itself is unharmed, yet the error must name the manifest.
        Assert.Equal(Manifest.FileName, Assert.Throws<ContentException>(() => Fresh().ReadText(Map)).File);
        // Fresh runs here before Throws does, so the constructor has to succeed and the error has
        // to come from CheckFiles.
        Assert.Equal(Manifest.FileName, Assert.Throws<ContentException>(Fresh().CheckFiles).File);
    }

    [Fact]
    public void A_file_that_the_build_did_not_ship_is_not_read()
    {
        // Written after the bake, so the file is on disk but not in the manifest.
        File.WriteAllText(_folder.Output("levels/1-02.tmx"), "<map/>");
        var assets = Fresh();

        Assert.False(assets.Exists("levels/1-02.tmx"));
        Assert.Equal("levels/1-02.tmx", Assert.Throws<ContentException>(() => assets.ReadText("levels/1-02.tmx")).File);
    }

    private Assets Fresh() => new(_folder.Output(""));

    private byte[] Read(string path, Reader reader, Assets assets) => reader switch
    {
        Reader.Whole => assets.ReadBytes(path),
        Reader.Text => Encoding.UTF8.GetBytes(assets.ReadText(path)),
        _ => Read(path, reader, assets.Open(path)),
    };

    /// <summary>Reads as <paramref name="reader"/> does, from <paramref name="stream"/>.</summary>
    private byte[] Read(string path, Reader reader, Stream stream)
    {
        using var _ = stream;
        if (reader == Reader.Inflating)
        {
            // The atlas gives the page's size, at four bytes a pixel. ReadExactly stops once the
            // pixels are full, so the decompressor may never ask for the end of the stream.
            // Running out of data would throw EndOfStreamException, which the test does not accept
            // in place of the check's InvalidDataException.
            var page = Atlas.Parse(File.ReadAllText(_folder.Output(Atlas.FileName))).Pages.Single(p => p.File == path);
            var pixels = new byte[page.Width * page.Height * 4];
            using var inflating = new ZLibStream(stream, CompressionMode.Decompress);
            inflating.ReadExactly(pixels);
            return pixels;
        }

        // For the 20,000-byte font the short reader asks for 19,996 bytes. With FlippedLast the
        // changed byte is then never requested, and the read must still be refused.
        var bytes = new byte[reader == Reader.StreamStoppingShort ? stream.Length - 4 : stream.Length];
        // A stream may return less than was asked for, so the loop advances by what really came.
        // Pieces of at most 1,000 bytes make the font take at least 20 reads.
        for (int read = 0, piece; read < bytes.Length; read += piece)
        {
            piece = stream.Read(bytes.AsSpan(read, Math.Min(1000, bytes.Length - read)));
            if (piece == 0)
                throw new EndOfStreamException();
        }

        // Text takes the same decoding and encoding as the result of ReadText, so that like is
        // compared with like.
        return reader == Reader.Text ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes)) : bytes;
    }

    private void Harm(string path, Damage damage)
    {
        var file = _folder.Output(path);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.CutInHalf:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(file, []);
                break;
            case Damage.FlippedInTheMiddle or Damage.FlippedLast:
                // Flips the lowest bit of one byte and leaves the length alone, so a length check
                // cannot notice it. In "<map/>" the middle is index 3, where p becomes q; the last
                // character turns from > into ?.
                bytes[damage == Damage.FlippedLast ? ^1 : bytes.Length / 2] ^= 1;
                File.WriteAllBytes(file, bytes);
                break;
        }
    }
}
