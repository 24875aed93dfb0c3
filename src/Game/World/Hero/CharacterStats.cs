namespace App;

/// <summary>The hero's three figures that boosters raise and curses override.</summary>
public enum CharacterStats
{
    BombFireLength,
    MaxBombCount,
    Speed,
}
