namespace App;

/// <summary>How the menus present a stage: its name, and pictures from its theme.</summary>
/// <param name="Theme">The name of its background, its tile folder and its boss's rig.</param>
/// <param name="Title">What the player knows it as.</param>
/// <param name="Floor">The start of the names of its two plain floor tiles.</param>
/// <param name="Wall">A hard block.</param>
/// <param name="SoftBlock">A block that burns.</param>
/// <param name="Monsters">The rigs of two who live there.</param>
public sealed record StageLook(
    string Theme, string Title, string Floor, string Wall, string SoftBlock, string[] Monsters)
{
    public static IReadOnlyList<StageLook> All { get; } =
    [
        new("forest", "Mossy Woods", "grass", "mossy-wall", "berry-bush", ["monsters/mushroom", "monsters/bee"]),
        new("lava", "Ember Forge", "ash", "brick-wall", "ember-rock", ["monsters/yellow-fire", "monsters/bat"]),
        new("ice", "Frost Peaks", "snow", "snowy-wall", "ice-cube", ["monsters/snow", "monsters/penguin"]),
        new("galaxy", "Star Deck", "deck", "hull", "crystals", ["monsters/robot", "monsters/saucer"]),
        new("candy", "Sugar Hills", "icing", "chocolate", "cupcake", ["monsters/ice-cream", "monsters/candy"]),
        new("sea", "Coral Cove", "sand", "temple-stone", "coral", ["monsters/crab", "monsters/squid"]),
    ];

    /// <summary>The stage of a level index; past the last level, the last stage.</summary>
    public static StageLook OfLevel(int level) =>
        All[Math.Clamp(level / LevelCatalog.LevelsPerStage, 0, All.Count - 1)];

    public string Tile(string name) => $"tiles/{Theme}/{name}";
}
