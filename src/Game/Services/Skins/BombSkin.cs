namespace App;

/// <summary>The looks of the hero's bombs and their fire. Saved by number.</summary>
public enum BombSkin
{
    Default = 0,
    Skull = 1,
    Purple = 2,
    Duck = 3,
    Pig = 4,
    Blue = 5,
    Rainbow = 6,
    Frog = 7,
}
