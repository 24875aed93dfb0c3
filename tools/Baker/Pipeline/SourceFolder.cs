namespace Baker;

/// <summary>One kind of source under the content folder. A file is named by its path, less extension.</summary>
internal sealed class SourceFolder(string root, string extension)
{
    public static SourceFolder Art(string content) => new(Path.Combine(content, "art"), ".svg");

    public static SourceFolder Rigs(string content) => new(Path.Combine(content, "rigs"), ".json");

    public static SourceFolder Scores(string content) => new(Path.Combine(content, "audio"), ".score");

    public static SourceFolder Voices(string content) => new(Path.Combine(content, "audio"), ".voices");

    public string[] Names() =>
    [
        .. FilesUnder(root)
            .Where(file => file.EndsWith(extension, StringComparison.Ordinal))
            .Select(file => file[..^extension.Length]),
    ];

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(root, name + extension));

    /// <summary>Every file's path from <paramref name="folder"/>, with forward slashes, in a fixed order.</summary>
    public static string[] FilesUnder(string folder) => Directory.Exists(folder)
        ?
        [
            .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ]
        : [];
}
