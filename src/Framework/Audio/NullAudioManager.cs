/*
 * Meets the audio service's contract without playing or saving: settings stay in memory, starting
 * at false and zero, play and stop calls do nothing, and start-up is complete at once.
 */
namespace Orvane;

/// <summary>An audio service that plays nothing.</summary>
public sealed class NullAudioManager : IAudioManager
{
    public bool IsMuted { get; set; }

    public bool IsMusicEnabled { get; set; }

    public bool IsSoundEnabled { get; set; }

    public float MusicVolume { get; set; }

    public float SoundVolume { get; set; }

    public Task Initialize() => Task.CompletedTask;

    public void PlayMusic(Enum? id, float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void PlaySound(Enum id, float volume)
    {
    }
}
