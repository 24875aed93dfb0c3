using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Runtime;

/// <summary>
/// The baked content folder. Every file is held to the build's <see cref="Manifest"/> where it is read. What it has
/// parsed never changes, so hosts may share one instance.
/// </summary>
public sealed class Assets
{
    private readonly string _folder;
    private readonly Lazy<Manifest> _manifest;
    private readonly Lazy<Atlas> _atlas;
    private readonly ConcurrentDictionary<string, RigData> _rigs = new();
    private readonly ConcurrentDictionary<(RigData, RigSkin?), Dictionary<string, Sprite>> _outfits = new();
    private readonly ConcurrentDictionary<(string, Type), object> _parsed = new();
    private readonly Dictionary<string, string> _replaced = [];

    public Assets(string folder)
    {
        _folder = folder;
        _manifest = new Lazy<Manifest>(ReadManifest);
        _atlas = new Lazy<Atlas>(() => Atlas.Parse(ReadText(Atlas.FileName)));
    }

    private Assets(Assets other, string path, string text)
    {
        (_folder, _manifest, _atlas, _rigs, _outfits) =
            (other._folder, other._manifest, other._atlas, other._rigs, other._outfits);
        _replaced = new Dictionary<string, string>(other._replaced) { [path] = text };
    }

    /// <summary>The content that the build put beside the program.</summary>
    public static Assets Bundled { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public Atlas Atlas => _atlas.Value;

    /// <summary>The same content, but for one level or configuration file.</summary>
    public Assets With(string path, string text) => new(this, path, text);

    /// <summary>Where a content path such as <c>audio/click.wav</c> lies on disk.</summary>
    public string PathOf(string path) => Path.Combine(_folder, path);

    /// <summary>Whether the build shipped the file, or it has been replaced.</summary>
    /// <exception cref="ContentException">The manifest cannot be used.</exception>
    public bool Exists(string path) => _replaced.ContainsKey(path) || _manifest.Value.Find(path) is not null;

    public Sprite Sprite(string name) =>
        Atlas.Sprites.GetValueOrDefault(name) ?? throw new ContentException($"art/{name}.svg", "no such picture");

    public RigData Rig(string name) =>
        _rigs.GetOrAdd(name, static (key, assets) => RigReader.Read(key, assets.ReadText), this);

    /// <exception cref="ContentException">The file is missing, damaged or not one that the build shipped.</exception>
    public string ReadText(string path)
    {
        if (_replaced.GetValueOrDefault(path) is { } text)
            return text;

        using var reader = new StreamReader(new MemoryStream(ReadBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The whole file, checked before it is handed on.</summary>
    /// <exception cref="ContentException">The file is missing, damaged or not one that the build shipped.</exception>
    public byte[] ReadBytes(string path)
    {
        var record = RecordOf(path);
        try
        {
            var bytes = File.ReadAllBytes(PathOf(path));
            record.Check(bytes);
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new ContentException(path, $"cannot be read ({e.Message})", e);
        }
    }

    /// <summary>
    /// A stream of the file that checks it on the way, for a file too large to hold at once. Reading throws
    /// <see cref="InvalidDataException"/> where the file turns out to be damaged: the reader must then give up what it
    /// has made of the bytes so far.
    /// </summary>
    /// <exception cref="ContentException">The file is not one that the build shipped.</exception>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public Stream Open(string path)
    {
        var record = RecordOf(path);
        return new CheckingStream(File.OpenRead(PathOf(path)), record);
    }

    /// <summary>
    /// Whether every file that the build shipped is there at its length. This reads no file, and so is quick enough for
    /// the start-up; the rest of a file is checked where it is read.
    /// </summary>
    /// <exception cref="ContentException">A file is missing or of the wrong length, or the manifest is bad.</exception>
    public void CheckFiles()
    {
        foreach (var record in _manifest.Value.Files)
        {
            try
            {
                var file = new FileInfo(PathOf(record.Path));
                if (!file.Exists)
                    throw new ContentException(record.Path, "is missing");
                record.CheckLength(file.Length);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                throw new ContentException(record.Path, $"cannot be read ({e.Message})", e);
            }
        }
    }

    /// <summary>
    /// Reads a JSON file strictly: names are camel case, enumerations are written by name, and an unknown, repeated,
    /// missing required or wrongly null member is refused with its place in the file.
    /// </summary>
    public T ReadJson<T>(string path) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), Strict.Options)
                   ?? throw new ContentException(path, "is empty");
        }
        catch (JsonException e)
        {
            var place = e.Path is null || e.Message.Contains(e.Path) ? "" : $" At {e.Path}.";
            throw new ContentException(path, e.Message + place, e);
        }
    }

    /// <summary>Parses a file once and keeps the result, which therefore must never be changed.</summary>
    public T Parsed<T>(string path, Func<Assets, string, T> parse) where T : class => (T)_parsed.GetOrAdd(
        (path, typeof(T)), static (key, state) => state.parse(state.assets, key.Item1), (assets: this, parse));

    private ShippedFile RecordOf(string path) => _manifest.Value.Find(path)
        ?? throw new ContentException(path, $"is not one of the files that the game came with ({Manifest.FileName})");

    private Manifest ReadManifest()
    {
        try
        {
            return Manifest.Parse(File.ReadAllText(PathOf(Manifest.FileName)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(Manifest.FileName, $"cannot be read ({e.Message})", e);
        }
    }

    /// <summary>The sprite of every part that a rig has in a skin.</summary>
    internal Dictionary<string, Sprite> Outfit(RigData rig, RigSkin? skin) =>
        _outfits.GetOrAdd((rig, skin), static (key, atlas) => Dress(key.Item1, key.Item2, atlas), Atlas);

    private static Dictionary<string, Sprite> Dress(RigData rig, RigSkin? skin, Atlas atlas)
    {
        var outfit = new Dictionary<string, Sprite>();
        foreach (var part in rig.Parts().Select(entry => entry.Part).Concat(rig.Slots.Select(slot => slot.Part)))
        {
            if (rig.SpriteNames(skin, part).FirstOrDefault(atlas.Sprites.ContainsKey) is { } name)
                outfit[part] = atlas.Sprites[name];
        }

        return outfit;
    }

    // In a class of its own, so that the serialiser is not loaded before the first frame.
    private static class Strict
    {
        public static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        };
    }
}
