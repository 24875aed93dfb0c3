using System.Xml.Linq;

namespace Harness;

/// <summary>
/// A level drawn in text, top row first: <c>#</c> hard block, <c>s</c> soft block, <c>E</c> hidden exit, <c>@</c> hero,
/// <c>m</c> mushroom, <c>B</c> forest boss, <c>w</c> boss wall, <c>=</c> bridge, <c>~</c> water, <c>.</c> floor.
/// </summary>
public sealed class TextMap(params string[] rows)
{
    /// <summary>The tiles that each character stands for, in layer order above the floor.</summary>
    public Dictionary<char, TileType[]> Legend { get; } = new()
    {
        ['.'] = [],
        ['#'] = [TileType.Forest_HardBlock_1],
        ['s'] = [TileType.Forest_SoftBlock_1],
        ['E'] = [TileType.Forest_SoftBlock_1, TileType.LevelExit],
        ['@'] = [TileType.CharacterSpawn],
        ['m'] = [TileType.Monster_MushRoom],
        ['B'] = [TileType.Boss_Forest],
        ['w'] = [TileType.Boss_Wall],
        ['='] = [TileType.Bridge_Horizontal],
        ['~'] = [TileType.NoEntry],
    };

    /// <summary>The map's custom properties.</summary>
    public Dictionary<string, string> Properties { get; } = new()
    {
        ["duration"] = "300",
        ["music"] = nameof(Audio.Forest1),
        ["background"] = "forest",
    };

    /// <summary>The same content, but with this map as a level.</summary>
    public Assets Replace(Assets assets, int level) => assets.With(LevelCatalog.PathOf(level), ToTiled());

    private string ToTiled() => new XElement(
        "map",
        Size(),
        new XElement("properties", Properties.Select(property =>
            new XElement("property", new XAttribute("name", property.Key), new XAttribute("value", property.Value)))),
        new XElement("tileset", new XAttribute("firstgid", 1), new XAttribute("source", "tiles.tsx")),
        Layer(_ => TileType.Forest_BG_1),
        Layer(cell => Legend[cell].ElementAtOrDefault(0)),
        Layer(cell => Legend[cell].ElementAtOrDefault(1))).ToString();

    private XAttribute[] Size() => [new("width", rows[0].Length), new("height", rows.Length)];

    private XElement Layer(Func<char, TileType> tileOf)
    {
        var gids = string.Concat(rows).Select(tileOf).Select(tile => tile == TileType.Blank ? 0 : (int)tile + 1);
        var data = new XElement("data", new XAttribute("encoding", "csv"), string.Join(',', gids));
        return new XElement("layer", Size(), data);
    }
}
