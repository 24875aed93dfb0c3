namespace Orvane;

/// <summary>The tiles that a layer can be painted with.</summary>
/// <param name="name">Names the tileset in error messages.</param>
/// <param name="images">The sprite name of each tile, by its id within the tileset.</param>
public sealed class Tileset(string name, IReadOnlyDictionary<int, string> images)
{
    public string Name => name;

    public IReadOnlyDictionary<int, string> Images => images;
}
