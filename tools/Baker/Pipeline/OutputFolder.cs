using System.Collections.Concurrent;

namespace Baker;

/// <summary>A folder that knows which of its files belong to the current bake, and what it wrote to each.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly ConcurrentDictionary<string, bool> _claimed = new();
    private readonly ConcurrentDictionary<string, ShippedFile> _written = new();

    /// <summary>What <see cref="Write"/> has put in the folder.</summary>
    public IEnumerable<ShippedFile> Written => _written.Values;

    /// <summary>Keeps <paramref name="file"/> from being removed, and gives its full path.</summary>
    public string Claim(string file)
    {
        _claimed[file] = true;
        return Path.Combine(root, file);
    }

    /// <summary>Leaves an equal file untouched, so that the build does not copy it again.</summary>
    public void Write(string file, byte[] bytes)
    {
        var path = Claim(file);
        _written[file] = ShippedFile.Of(file, bytes);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        // A cancelled build must not leave half a file for the next one to trust.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public void RemoveUnclaimed(string folder = "")
    {
        var files = SourceFolder.FilesUnder(Path.Combine(root, folder))
            .Select(file => folder.Length > 0 ? $"{folder}/{file}" : file);
        foreach (var file in files.Where(file => !_claimed.ContainsKey(file)))
            File.Delete(Path.Combine(root, file));
    }
}
