namespace Playtest;

/// <summary>How the scripted player fared in a level. The time allowed is the map's own, without clocks.</summary>
internal sealed record LevelResult(
    int Level, bool IsWon, float TimeUsed, float TimeAllowed, int HeartsLost, int HeartsHanded)
{
    public int Stage => Level / LevelCatalog.LevelsPerStage + 1;

    public string Name => $"{Stage}-{Level % LevelCatalog.LevelsPerStage + 1}";

    public float TimeShare => TimeUsed / TimeAllowed;
}
