namespace App;

/// <summary>What changes the hero's abilities: pick-ups, and the curses of the skull. Saved by name.</summary>
public enum BoosterType
{
    Fire,
    Bomb,
    Skate,
    Heart,
    Shield,
    Clock,
    Skull,
    MegaSpeed,
    Slow,
    Dizzy,
    Exhausted,
    Kick,
    ThroughSoftBlock,
    ThroughBomb,
    MegaHeart,
}
