using System.Text.Json.Serialization;

namespace Orvane.Internal;

/// <summary>The stored progress of one mode, with an entry for each unlocked level.</summary>
public sealed class LevelModeData
{
    [JsonPropertyName("is_unlocked")]
    public bool IsUnlocked { get; set; }

    [JsonPropertyName("levels")]
    public List<LevelData?>? Levels { get; set; }
}

/// <summary>The stored progress of one level.</summary>
public sealed class LevelData
{
    [JsonPropertyName("stars")]
    public int Stars { get; set; }

    [JsonPropertyName("scores")]
    public int Scores { get; set; }

    [JsonPropertyName("is_rewarded")]
    public bool IsRewarded { get; set; }
}
