using Orvane.Internal;

namespace Orvane;

/// <summary>One channel of the audio service: the player's volume setting times that of the current music.</summary>
public sealed class AudioPlayer(SoundChannel audioSource) : Component
{
    public const string TemplatePath = "OV/Prefabs/Auxiliary/AudioPlayer";

    private float _musicVolume = 1;

    public bool IsMuted
    {
        get => audioSource.IsMuted;
        set => audioSource.IsMuted = value;
    }

    public bool IsLoop
    {
        get => audioSource.IsLooping;
        set => audioSource.IsLooping = value;
    }

    public float Volume
    {
        get;
        set
        {
            if (Approximately.Equal(field, value))
                return;
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Starts the clip, unless it is playing already: then only its volume changes.</summary>
    public void PlayMusic(ISoundClip clip, float volume)
    {
        var isPlaying = audioSource.Clip == clip && audioSource.IsPlaying;
        audioSource.Clip = clip;
        _musicVolume = volume;
        ApplyVolume();
        if (!isPlaying)
            audioSource.Play();
    }

    public void PlaySound(ISoundClip clip, float volume) => audioSource.PlayOnce(clip, volume);

    public void Stop() => audioSource.Stop();

    /// <summary>A new channel that outlives scene loads.</summary>
    internal static AudioPlayer Create() =>
        Host.Current.Scenes.Keep(Host.Current.Templates.Create(TemplatePath, DefaultTemplate)).Get<AudioPlayer>();

    protected override void Awake() => ApplyVolume();

    private static SceneObject DefaultTemplate()
    {
        var source = new SoundChannel();
        return new SceneObject("audio-player") { Components = { source, new AudioPlayer(source) } };
    }

    private void ApplyVolume() => audioSource.Volume = _musicVolume * Volume;
}
