using System.Collections.Concurrent;
using System.Text;

namespace Baker;

/// <summary>Turns the content folder into the files that the game loads.</summary>
public sealed class ContentBaker
{
    private static readonly string[] CopiedFolders = ["rigs", "levels", "config"];
    private const string FontFolder = "fonts";

    private readonly string _content;
    private readonly IReadOnlyList<string> _fonts;
    private readonly OutputFolder _output;
    private readonly BakeCache _cache;
    private readonly ConcurrentBag<string> _baked = [];
    private readonly ConcurrentBag<string> _errors = [];

    private ContentBaker(string content, string output, IReadOnlyList<string> fonts)
    {
        if (Path.GetRelativePath(content, output) == ".")
            throw new IOException($"{output} holds the sources, and cannot take the output too.");

        (_content, _fonts) = (content, fonts);
        _output = new OutputFolder(output);
        _cache = new BakeCache(Path.TrimEndingDirectorySeparator(output) + "-cache");
    }

    /// <summary>
    /// Fills <paramref name="output"/>, and removes what earlier bakes left there. Results are kept beside it, in
    /// <c>OUTPUT-cache</c>, so that only changed sources are baked again. The <paramref name="fonts"/> go into
    /// <c>fonts/</c> as they are. Last comes the <see cref="Manifest"/> of all that the bake wrote.
    /// </summary>
    public static BakeReport Bake(string content, string output, IReadOnlyList<string>? fonts = null) =>
        new ContentBaker(content, output, fonts ?? []).Run();

    private BakeReport Run()
    {
        var art = SourceFolder.Art(_content);
        var sheets = BakeEach(art, [], name => Picture.Serialize(SvgSource.Draw(art, name)));

        // A broken picture would make every rig that uses it look broken too.
        if (_errors.IsEmpty)
        {
            Attempt(() =>
            {
                var (worlds, firstWorld) = WorldArt.Read(_content);
                CheckRigs(AtlasWriter.Write(sheets, worlds, firstWorld, _cache, _output));
            });
        }

        if (sheets.Find(sheet => sheet.Name == WindowIcon.Source) is { } icon)
            _output.Write(WindowIcon.FileName, WindowIcon.Encode(Picture.Deserialize(icon.Bytes)[0].Raster));

        BakeClips();
        foreach (var folder in CopiedFolders)
        {
            foreach (var file in SourceFolder.FilesUnder(Path.Combine(_content, folder)))
                _output.Write($"{folder}/{file}", File.ReadAllBytes(Path.Combine(_content, folder, file)));
        }

        foreach (var font in _fonts)
            _output.Write($"{FontFolder}/{Path.GetFileName(font)}", File.ReadAllBytes(font));

        if (_errors.IsEmpty)
        {
            foreach (var folder in (string[])["pages", "audio", FontFolder, .. CopiedFolders])
                _output.RemoveUnclaimed(folder);
            _cache.RemoveUnused();
            _output.Write(Manifest.FileName, Encoding.UTF8.GetBytes(Manifest.Write([.. _output.Written])));
        }

        return new BakeReport([.. _baked.Order()], [.. _errors.Distinct().Order()]);
    }

    private void CheckRigs(IReadOnlySet<string> sprites) => ForEach(
        SourceFolder.Rigs(_content).Names().Where(RigSource.IsRig),
        name => RigSource.Read(_content, name, sprites.Contains));

    private void BakeClips()
    {
        var (scores, voices) = (SourceFolder.Scores(_content), SourceFolder.Voices(_content));
        var voiceFiles = Array.ConvertAll(voices.Names(), voices.PathOf);
        var clips = BakeEach(scores, voiceFiles, name =>
            WaveFile.Encode(Synthesizer.Render(ScoreReader.Read(scores.PathOf(name), voiceFiles))));
        foreach (var clip in clips)
            _output.Write($"audio/{clip.Name}.wav", clip.Bytes);
    }

    private List<BakedSource> BakeEach(SourceFolder folder, string[] sharedFiles, Func<string, byte[]> bake)
    {
        ConcurrentBag<BakedSource> results = [];
        ForEach(folder.Names(), name =>
        {
            var path = folder.PathOf(name);
            var key = BakeCache.KeyOf(sharedFiles.Append(path).Select(File.ReadAllText).Append(name));
            var bytes = _cache.GetOrBake(key, () =>
            {
                _baked.Add(name);
                return bake(name);
            });
            results.Add(new BakedSource(name, path, key, bytes));
        });
        return [.. results.OrderBy(result => result.Name, StringComparer.Ordinal)];
    }

    private void ForEach(IEnumerable<string> names, Action<string> action)
    {
        var oneAtATime = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, options, name => Attempt(() => action(name)));
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (SourceException exception)
        {
            _errors.Add(exception.Message);
        }
    }
}

/// <summary>The names of the sources that a bake had to bake, and a message for each broken one.</summary>
public sealed record BakeReport(IReadOnlyList<string> Baked, IReadOnlyList<string> Errors);

/// <summary>What one source was baked to, and its key in the cache.</summary>
internal sealed record BakedSource(string Name, string Path, string Key, byte[] Bytes);
