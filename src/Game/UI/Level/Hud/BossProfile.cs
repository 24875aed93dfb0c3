namespace App;

/// <summary>How the screens present a kind of boss.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Banner">The animation of the theme banner that follows its defeat.</param>
/// <param name="Caption">What that banner says.</param>
internal sealed record BossProfile(string Name, string Banner, string Caption)
{
    public static BossProfile? Of(MonsterSkin skin) => skin switch
    {
        MonsterSkin.BossForest => new("Old Gnarl", "Forest", "NEXT STAGE: LAVA"),
        MonsterSkin.BossFire => new("Slagjaw", "Lava", "NEXT STAGE: ICE"),
        MonsterSkin.BossIce => new("Rimehorn", "Ice", "NEXT STAGE: GALAXY"),
        MonsterSkin.BossGalaxy => new("Orbitron", "Galaxy", "NEXT STAGE: CANDY"),
        MonsterSkin.BossCandy => new("Madam Fondant", "Candy", "NEXT STAGE: SEA"),
        MonsterSkin.BossSea => new("Admiral Brine", "Sea", "YOU BEAT THE MAZE!"),
        _ => null,
    };
}
