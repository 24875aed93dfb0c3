namespace Playtest;

/// <summary>What a cell holds, as far as the scripted player cares. Bombs and fire are kept apart.</summary>
internal enum Ground
{
    Floor,
    Wall,
    SoftBlock,

    /// <summary>A bridge or a stair: only the hero gets onto it, and no bomb can be planted there.</summary>
    Bridge,
    Exit,
    PickUp,
    Curse,
}
