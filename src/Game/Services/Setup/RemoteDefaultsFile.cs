using System.Globalization;
using System.Text.Json.Serialization;
using Orvane.Internal;

namespace App;

/// <summary>The value of each remote-configuration key that the game reads, until a fetched one replaces it.</summary>
internal sealed record RemoteDefaultsFile(
    [property: JsonPropertyName(RemoteDefaultsFile.LevelLayoutKey)] int LevelLayout)
{
    /// <summary>The index of the HUD layout that the level screen shows.</summary>
    public const string LevelLayoutKey = "level_layout";

    public static ScriptableLocalRemoteConfigManagerConfig Load(Assets assets)
    {
        var file = assets.ReadJson<RemoteDefaultsFile>("config/remote-defaults.json");
        return new ScriptableLocalRemoteConfigManagerConfig(
            [new(LevelLayoutKey, file.LevelLayout.ToString(CultureInfo.InvariantCulture))]);
    }
}
