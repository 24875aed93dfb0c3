namespace App;

/// <summary>A bomb's look: its skin, swelling from the moment it is set.</summary>
public sealed class BombRenderer(Rig animation) : Component
{
    public BombSkin Skin
    {
        get;
        set
        {
            animation.Skin = SkinName(value);
            animation.Play("Bomb", loop: true);
            field = value;
        }
    }

    /// <summary>The name of a skin in the bomb's rig.</summary>
    public static string SkinName(BombSkin skin) => skin switch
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
