namespace App;

/// <summary>How the screens present a kind of boss.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Banner">The animation of the theme banner that follows its defeat.</param>
/// <param name="Caption">What that banner says.</param>
internal sealed record BossProfile(string Name, string Banner, string Caption)
{
    public static BossProfile? Of(MonsterSkin skin) => skin switch
    {
        MonsterSkin.BossForest => new("Old Gnarl", "Forest", Next(1)),
        MonsterSkin.BossFire => new("Slagjaw", "Lava", Next(2)),
        MonsterSkin.BossIce => new("Rimehorn", "Ice", Next(3)),
        MonsterSkin.BossGalaxy => new("Orbitron", "Galaxy", Next(4)),
        MonsterSkin.BossCandy => new("Madam Fondant", "Candy", Next(5)),
        MonsterSkin.BossSea => new("Admiral Brine", "Sea", "YOU BEAT THE MAZE!"),
        _ => null,
    };

    private static string Next(int stage) => $"NEXT: {StageLook.All[stage].Title.ToUpperInvariant()}";
}
