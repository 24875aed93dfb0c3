namespace App;

/// <summary>Ties the bomb skins to their pictures.</summary>
public static class BombSkinExtensions
{
    /// <summary>The name of a skin in the bomb's rig.</summary>
    public static string RigSkin(this BombSkin skin) => skin switch
    {
        BombSkin.Default => "Bomb Basic",
        BombSkin.Skull => "Bomb DauLau",
        BombSkin.Purple => "Bomb Tim",
        BombSkin.Duck => "Bomb Vit",
        BombSkin.Pig => "Bomb Heo",
        BombSkin.Blue => "Bomb Ice",
        BombSkin.Rainbow => "Bomb Rainbow",
        BombSkin.Frog => "Bomb Ech",
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };
}
