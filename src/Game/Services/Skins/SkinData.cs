using System.Text.Json.Serialization;

namespace App;

/// <summary>The saved record of a skin service. Each service stores the selection under a name of its own.</summary>
public abstract class SkinData<TSkin>
    where TSkin : struct, Enum
{
    [JsonIgnore]
    public abstract TSkin CurrentSkin { get; set; }

    /// <summary>The skins owned for free.</summary>
    [JsonPropertyName("ownedSkins")]
    public List<TSkin>? OwnedSkins { get; set; }
}
