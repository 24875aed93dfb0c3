namespace Orvane;

/// <summary>How one music or sound id is played.</summary>
public interface IAudioInfo
{
    float Volume { get; }

    /// <summary>Seconds after a playing during which further requests for the id are ignored.</summary>
    float LockDuration { get; }

    Task<ISoundClip?> Load();

    /// <summary>Another id to play in place of this one, if any.</summary>
    Enum? GenerateId();
}
