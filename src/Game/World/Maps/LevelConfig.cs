/*
 * Reads a level's settings from the map's custom properties and checks them in the constructor, so
 * an instance exists only if each check passed. Text comes from Property or Pairs and goes through
 * Number, Member or SoftBlock where it must be a number or a known name. A value that fails a
 * check becomes a ContentException that carries the map's path.
 */
using System.Globalization;

namespace App;

/// <summary>A level as its map describes it: the tiles, and the settings in the map's custom properties.</summary>
public sealed class LevelConfig : ILevelConfig
{
    /// <summary>
    /// Limits the count of one entry, so a mistyped number fails instead of filling the list.
    /// </summary>
    private const int MostOfAKind = 1000;

    private readonly TiledMap _map;

    /// <exception cref="ContentException">A property or the starting cell is missing or wrong.</exception>
    public LevelConfig(TiledMap map, Assets assets)
    {
        // Set first, because Property, Pairs and Error all read it.
        _map = map;
        Duration = Number("duration", Property("duration"), 1f, 86400f);
        OffsetX = Number("offsetX", map.Properties.GetValueOrDefault("offsetX", "0"), -100, 100);
        Bgm = Member<Audio>("music", Property("music"));
        World = Property("background");
        // The sprite's name is built from World, which must therefore be set before this.
        Bg = assets.Atlas.Sprites.GetValueOrDefault($"backgrounds/{World}")
            ?? throw Error($"there is no background \"{World}\"");
        // Spreading runs the lazy query at once, so a bad entry throws here. An absent property
        // gives an empty list.
        Blocks =
        [
            .. Pairs("blocks").Select(pair =>
                new BlockGenerationConfig(SoftBlock(pair.Name), Number("blocks", pair.Amount, 0f, 1f))),
        ];
        var monsters = Pairs("monsters").Select(pair =>
            new Config(Member<MonsterSkin>("monsters", pair.Name), Number("monsters", pair.Amount, 0, MostOfAKind)));
        // MushRoom:2, Bee:1 becomes MushRoom, MushRoom, Bee; a count of 0 adds nothing.
        Monsters = [.. monsters.SelectMany(entry => Enumerable.Repeat(entry.Monster, entry.Count))];
        CheckStart();
    }

    public ITilemap TileMap => _map;

    public int OffsetX { get; }

    public Audio Bgm { get; }

    public string World { get; }

    public Sprite Bg { get; }

    public float Duration { get; }

    public IReadOnlyList<ILevelConfig.IBlockGenerationConfig> Blocks { get; }

    public IReadOnlyList<MonsterSkin> Monsters { get; }

    private void CheckStart()
    {
        // Counts tiles, not cells, so two start tiles on different layers of one cell are refused
        // too.
        var tiles = new TileManager(_map);
        var starts = (
            from x in Enumerable.Range(0, tiles.Width)
            from y in Enumerable.Range(0, tiles.Height)
            from tile in tiles.GetTileData(x, y)
            select tile.TileId).Count(id => id == (int)TileType.CharacterSpawn);
        if (starts != 1)
            throw Error($"it needs one tile for the hero's start, and has {starts}");
    }

    private string Property(string name) =>
        _map.Properties.GetValueOrDefault(name) ?? throw Error($"it has no property \"{name}\"");

    /// <summary>The entries of a property such as <c>MushRoom:2, Bee:1</c>; none when it is absent.</summary>
    private IEnumerable<(string Name, string Amount)> Pairs(string property) => _map.Properties
        .GetValueOrDefault(property, "")
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(':', StringSplitOptions.TrimEntries) is [var name, var amount]
            ? (name, amount)
            : throw Error($"\"{entry}\" in \"{property}\" is not a name, a colon and a number"));

    /// <summary>
    /// Both bounds are allowed. NaN parses as a float but fails the comparisons. For an int, 2.0 is
    /// accepted and 2.5 is not.
    /// </summary>
    private T Number<T>(string property, string text, T min, T max)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw Error($"\"{text}\" in \"{property}\" is not a number from {min} to {max}");

    /// <summary>
    /// IsDefined matches a name exactly, including its case; Enum.Parse alone would also take
    /// numbers and comma-separated names.
    /// </summary>
    private T Member<T>(string property, string name)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw Error($"\"{name}\" in \"{property}\" is unknown");

    private TileType SoftBlock(string name) =>
        Member<TileType>("blocks", name) is var type && TileGroups.SoftBlocks.Contains(type)
            ? type
            : throw Error($"\"{name}\" in \"blocks\" is not a soft block");

    /// <summary>
    /// Formats numbers with a decimal point whatever the system's culture.
    /// </summary>
    private ContentException Error(FormattableString problem) => new(_map.Path, FormattableString.Invariant(problem));

    /// <summary>One entry of the map's <c>blocks</c> property.</summary>
    public sealed record BlockGenerationConfig(TileType Type, float Density) : ILevelConfig.IBlockGenerationConfig;

    /// <summary>One entry of the map's <c>monsters</c> property.</summary>
    public sealed record Config(MonsterSkin Monster, int Count);
}
