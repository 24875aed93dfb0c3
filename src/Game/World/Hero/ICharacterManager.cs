namespace App;

/// <summary>The hero as the rest of the level sees it, whichever entity plays it at the moment.</summary>
/// <remarks>Every action answers false while no hero is alive; the setters still remember their value.</remarks>
[Service(typeof(ICharacterManager))]
public interface ICharacterManager
{
    IBoosterManager BoosterManager { get; }

    CharacterSkin Skin { get; set; }

    BombSkin BombSkin { get; set; }

    bool IsShieldActive { get; set; }

    bool IsInvincible { get; set; }

    /// <summary>Whether the hero wears the look of a curse.</summary>
    bool IsGhosting { get; set; }

    bool IsStunning { get; }

    bool IsMoving { get; set; }

    Vector2 Position { get; set; }

    Vector2 Direction { get; set; }

    bool CanMoveThroughSoftBlock { get; set; }

    bool CanMoveThroughBomb { get; set; }

    Character? Character { get; }

    /// <summary>Brings a fresh hero into the level with the remembered state, in place of the current one.</summary>
    void Push();

    /// <summary>Kills the current hero and remembers where it stood.</summary>
    void Pop();

    int GetStats(CharacterStats stats);

    bool Plant();

    bool EnableShield(float duration);

    bool EnableInvincible(float duration);

    bool Stun();

    bool Jump();

    void ShowDialog(float duration, CharacterDialog[] items);
}
