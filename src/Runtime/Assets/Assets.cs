using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Runtime;

/// <summary>The baked content folder. What it has parsed never changes, so hosts may share one instance.</summary>
public sealed class Assets
{
    private readonly string _folder;
    private readonly Lazy<Atlas> _atlas;
    private readonly ConcurrentDictionary<string, RigData> _rigs = new();
    private readonly ConcurrentDictionary<(RigData, RigSkin?), Dictionary<string, Sprite>> _outfits = new();
    private readonly ConcurrentDictionary<(string, Type), object> _parsed = new();
    private readonly Dictionary<string, string> _replaced = [];

    public Assets(string folder)
    {
        _folder = folder;
        _atlas = new Lazy<Atlas>(() => Atlas.Parse(ReadText(Atlas.FileName)));
    }

    private Assets(Assets other, string path, string text)
    {
        (_folder, _atlas, _rigs, _outfits) = (other._folder, other._atlas, other._rigs, other._outfits);
        _replaced = new Dictionary<string, string>(other._replaced) { [path] = text };
    }

    /// <summary>The content that the build put beside the program.</summary>
    public static Assets Bundled { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public Atlas Atlas => _atlas.Value;

    /// <summary>The same content, but for one level or configuration file.</summary>
    public Assets With(string path, string text) => new(this, path, text);

    /// <summary>Where a content path such as <c>audio/click.wav</c> lies on disk.</summary>
    public string PathOf(string path) => Path.Combine(_folder, path);

    public bool Exists(string path) => _replaced.ContainsKey(path) || File.Exists(PathOf(path));

    public Sprite Sprite(string name) =>
        Atlas.Sprites.GetValueOrDefault(name) ?? throw new ContentException($"art/{name}.svg", "no such picture");

    public RigData Rig(string name) =>
        _rigs.GetOrAdd(name, static (key, assets) => RigReader.Read(key, assets.ReadText), this);

    public string ReadText(string path)
    {
        try
        {
            return _replaced.GetValueOrDefault(path) ?? File.ReadAllText(PathOf(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, $"cannot be read ({e.Message})", e);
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
