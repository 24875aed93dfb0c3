namespace App;

/// <summary>The game's built-in rules of play.</summary>
public static class Constant
{
    /// <summary>Gold taken when a level starts.</summary>
    public static readonly int PLAY_COST = 0;

    /// <summary>How often one load of a level offers a second chance.</summary>
    public const int MAX_TIME_SHOW_LEVEL_FAILED_DIALOG = 1;

    /// <summary>Seconds between two free lucky-wheel tickets.</summary>
    public const int LUCKY_WHEEL_DUR_FREE_TICKET = 8 * 60 * 60;

    /// <summary>Free lucky-wheel spins in each of those periods.</summary>
    public const int LUCKY_WHEEL_MAX_TIME_WATCH_FREE_ADS = 1;

    /// <summary>The hero skins offered for free, by the index of the level that has to be completed.</summary>
    public static readonly IReadOnlyDictionary<int, CharacterSkin> FREE_CHARACTER_SKIN_AND_LEVEL =
        new Dictionary<int, CharacterSkin> { [3] = CharacterSkin.Helmer, [7] = CharacterSkin.Serena };
}
