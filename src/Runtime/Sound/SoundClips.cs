namespace Orvane.Runtime;

/// <summary>Finds baked clips by name.</summary>
public static class SoundClips
{
    /// <summary>The clip baked from <c>audio/name.score</c>, or null if there is none.</summary>
    public static ISoundClip? LoadClip(this Host host, string name)
    {
        var path = $"audio/{name}.wav";
        return host.Assets.Exists(path) ? host.Sound.Load(name, path) : null;
    }
}
