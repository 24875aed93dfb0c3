namespace App;

/// <summary>The hero's outfits. Saved by number.</summary>
public enum CharacterSkin
{
    Zoro = 0,
    Helmer = 1,
    Serena = 2,
    Artemis = 3,
    Louisa = 4,
    Oriana = 5,
    Barnaby = 6,
}
