namespace Orvane;

/// <summary>Plays one looping music track and overlapping sound effects, and keeps the audio settings.</summary>
[Service(typeof(IAudioManager))]
public interface IAudioManager
{
    /// <summary>Silences everything without touching the player's settings; not saved.</summary>
    bool IsMuted { get; set; }

    bool IsMusicEnabled { get; set; }

    bool IsSoundEnabled { get; set; }

    float MusicVolume { get; set; }

    float SoundVolume { get; set; }

    Task Initialize();

    /// <summary>Plays a track unless it is playing already; without an id, the last one asked for.</summary>
    void PlayMusic(Enum? id, float volume);

    void StopMusic();

    void PlaySound(Enum id, float volume);
}
