using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Runtime;

/// <summary>
/// The build's record of the files that it put in the content folder, so that a file damaged since is told rather than
/// read as if it were whole. A line for each file gives its SHA-256, its length and its path; the last line is the
/// SHA-256 of the lines above it, so that a damaged record is told too.
/// </summary>
public sealed class Manifest
{
    public const string FileName = "manifest.txt";

    private const int HashLength = 2 * SHA256.HashSizeInBytes;

    private readonly Dictionary<string, ShippedFile> _files;

    private Manifest(Dictionary<string, ShippedFile> files) => _files = files;

    public IEnumerable<ShippedFile> Files => _files.Values;

    public static string Write(IEnumerable<ShippedFile> files)
    {
        var text = new StringBuilder();
        foreach (var file in files.OrderBy(file => file.Path, StringComparer.Ordinal))
            text.Append(CultureInfo.InvariantCulture, $"{file.Hash} {file.Length} {file.Path}\n");
        return text.Append(HashOf(text.ToString())).Append('\n').ToString();
    }

    /// <exception cref="ContentException">The text is not a whole manifest.</exception>
    public static Manifest Parse(string text)
    {
        var seal = text.AsSpan().TrimEnd('\n').LastIndexOf('\n') + 1;
        if (!text.EndsWith('\n') || text[seal..^1] != HashOf(text[..seal]))
            throw new ContentException(FileName, "is damaged (its last line does not match the lines above it)");

        var files = new Dictionary<string, ShippedFile>(StringComparer.Ordinal);
        foreach (var (index, line) in text[..seal].Split('\n', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (line.Split(' ', 3) is not [{ Length: HashLength } hash, var length, var path]
                || !long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes))
                throw new ContentException(FileName, $"line {index + 1} is not a hash, a length and a path");
            if (!files.TryAdd(path, new ShippedFile(path, bytes, hash)))
                throw new ContentException(FileName, $"line {index + 1} lists {path} again");
        }

        return new Manifest(files);
    }

    public ShippedFile? Find(string path) => _files.GetValueOrDefault(path);

    private static string HashOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

/// <summary>What the build put at <see cref="Path"/> under the content folder: its length and its SHA-256, in hex.</summary>
public sealed record ShippedFile(string Path, long Length, string Hash)
{
    public static ShippedFile Of(string path, ReadOnlySpan<byte> bytes) =>
        new(path, bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));

    /// <exception cref="InvalidDataException">The bytes are not the ones that the build wrote.</exception>
    public void Check(ReadOnlySpan<byte> bytes)
    {
        CheckLength(bytes.Length);
        CheckHash(SHA256.HashData(bytes));
    }

    /// <exception cref="InvalidDataException">A file of this length is not the one that the build wrote.</exception>
    public void CheckLength(long length)
    {
        if (length != Length)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                $"damaged: it has {length:N0} bytes, where the game came with {Length:N0}"));
        }
    }

    /// <exception cref="InvalidDataException">A file of this hash is not the one that the build wrote.</exception>
    public void CheckHash(ReadOnlySpan<byte> hash)
    {
        if (!Convert.ToHexStringLower(hash).Equals(Hash, StringComparison.Ordinal))
            throw new InvalidDataException("damaged: its bytes differ from those that the game came with");
    }
}
