using Baker;

namespace Tests;

/// <summary>A throw-away content folder, and the output that it bakes to.</summary>
internal sealed class BakeFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinder-maze-bake");

    public string Source(string file) => Path.GetFullPath(Path.Combine(_root.FullName, "content", file));

    public string Output(string file) => Path.Combine(_root.FullName, "out", file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        File.WriteAllText(Source(file), text);
    }

    /// <param name="fonts">Files anywhere in the folder, to ship as fonts.</param>
    public BakeReport Bake(params string[] fonts) =>
        ContentBaker.Bake(Source(""), Output(""), [.. fonts.Select(font => Path.Combine(_root.FullName, font))]);

    public void Dispose() => _root.Delete(recursive: true);
}
