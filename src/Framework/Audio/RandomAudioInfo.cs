namespace Orvane;

/// <summary>An entry that plays one of several other ids, chosen afresh each time.</summary>
public sealed class RandomAudioInfo(Enum[] ids, float volume = 1, float lockDuration = 0) : IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<ISoundClip?> Load() => Task.FromResult<ISoundClip?>(null);

    public Enum? GenerateId() => ids[Host.Current.Random.Next(ids.Length)];
}
