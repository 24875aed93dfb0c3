/*
 * Parses the XML, draws an element and an attribute, and lets a third draw decide which of them to
 * change, or whether to repaint cells of a map instead. Repaint works on the comma-separated text
 * of a data element.
 */
using System.Xml.Linq;

namespace Playtest;

/// <summary>Changes the cells, an attribute or an element of a map or a tileset, which stays well formed.</summary>
internal static class TiledMutator
{
    private static readonly string[] Values =
    [
        "", "x", "0", "1", "-1", "2", "100", "4096", "0.001", "NaN", "1e30", "2147483647", "99999999999", "../../x",
        "1-01.tmx", "../art/x.svg", "Menu", "Click", "Bee:1000", "Bee:-1", "Bee", "BossSea:2", "Forest_SoftBlock_1:1",
    ];

    /// <summary>
    /// Every tile type's value plus one, then numbers outside that range. They are long because the
    /// last two do not fit an int.
    /// </summary>
    private static readonly long[] Gids =
        [.. Enum.GetValues<TileType>().Select(type => (long)type + 1), -1, 99999, 1L << 31, uint.MaxValue];

    public static string Mutate(string xml, Random random)
    {
        var root = XElement.Parse(xml);
        // Descendants leaves out the root, so the root is never removed or doubled.
        var element = random.Pick([.. root.Descendants()]);
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var attribute = random.Pick(attributes, candidate => candidate.Name == "value" ? 8 : 1);
        // A map draws 0 to 15, so half its mutants are repainted. Anything else draws 0 to 7 and
        // never reaches the default case, which needs a data element.
        switch (random.Next(root.Name == "map" ? 16 : 8))
        {
            case 0:
                element.Remove();
                break;
            case 1:
                element.AddAfterSelf(new XElement(element));
                break;
            case 2:
                attribute.Remove();
                break;
            case 3 or 4:
                // The attribute is among its own namesakes, so there is always one to pick, though
                // the value may stay the same.
                attribute.Value = random.Pick(attributes.FindAll(other => other.Name == attribute.Name)).Value;
                break;
            case < 8:
                attribute.Value = random.Pick(Values);
                break;
            default:
                Repaint(random.Pick([.. root.Descendants("data")]), random);
                break;
        }

        return root.ToString();
    }

    private static void Repaint(XElement data, Random random)
    {
        var cells = data.Value.Split(',', StringSplitOptions.TrimEntries);
        // One brush serves all strokes: an empty cell's 0, a number already in the layer, or one
        // from Gids.
        var brush = random.Next(3) switch
        {
            0 => "0",
            1 => random.Pick([.. cells.Distinct()]),
            _ => $"{random.Pick(Gids)}",
        };
        // Cells are drawn afresh for each stroke, so 60 strokes may change fewer than 60 cells.
        for (var strokes = random.Pick([1, 1, 5, 60]); strokes > 0; strokes--)
            cells[random.Next(cells.Length)] = brush;
        data.Value = string.Join(',', cells);
    }
}
