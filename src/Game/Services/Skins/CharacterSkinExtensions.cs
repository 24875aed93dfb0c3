namespace App;

/// <summary>Ties the hero's outfits to the rig that shows them.</summary>
public static class CharacterSkinExtensions
{
    /// <summary>The outfit's name among the skins of the hero's rig.</summary>
    public static string RigSkin(this CharacterSkin skin) => skin switch
    {
        CharacterSkin.Zoro => "Skin White",
        CharacterSkin.Helmer => "Skin Ninja",
        CharacterSkin.Serena => "Skin Green",
        CharacterSkin.Artemis => "Skin Red",
        CharacterSkin.Louisa => "Skin Pink",
        CharacterSkin.Oriana => "Skin Cat",
        CharacterSkin.Barnaby => "Skin Blue Pink",
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };
}
