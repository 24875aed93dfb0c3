namespace Orvane;

/// <summary>An entry whose clip is loaded by name when the audio service starts.</summary>
public sealed class AudioInfo(string path, float volume = 1, float lockDuration = 0) : IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<ISoundClip?> Load() => Host.Current.LoadClip(path) is { } clip
        ? Task.FromResult<ISoundClip?>(clip)
        : Task.FromException<ISoundClip?>(new ArgumentNullException($"Could not load {path}"));

    public Enum? GenerateId() => null;
}
