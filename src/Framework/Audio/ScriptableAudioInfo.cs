namespace Orvane;

/// <summary>An authored entry that already holds its clip.</summary>
public class ScriptableAudioInfo(ISoundClip? audioClip, float volume = 1, float lockDuration = 0) : IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<ISoundClip?> Load() => Task.FromResult(audioClip);

    public Enum? GenerateId() => null;
}
