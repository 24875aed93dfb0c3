/*
 * Plays one main voice and a list of one-shots, all scaled by the channel's volume and mute.
 * Changing either setting pushes a new gain to each held voice, and disabling the channel stops
 * and releases them.
 */
namespace Orvane.Runtime;

/// <summary>
/// A fader with one clip of its own and any number of one-shots on top. A muted channel plays on unheard.
/// </summary>
public sealed class SoundChannel : Component
{
    /// <summary>
    /// Keeps each one-shot's own volume, so its gain can be worked out again when the channel's
    /// changes.
    /// </summary>
    private readonly List<(IVoice Voice, float Volume)> _oneShots = [];
    private IVoice? _main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public ISoundClip? Clip { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying => _main?.IsPlaying == true;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Clip?.Play(Gain(1), IsLooping);
    }

    public void PlayOnce(ISoundClip clip, float volume)
    {
        // Finished voices are freed here, before the next one-shot starts, which keeps the list
        // from growing with every sound.
        StopOneShots(static voice => !voice.IsPlaying);
        _oneShots.Add((clip.Play(Gain(volume), loop: false), volume));
    }

    public void Stop()
    {
        _main?.Stop();
        _main = null;
        StopOneShots(static _ => true);
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// With Volume 0.5, a one-shot at 0.8 plays at 0.4; products above 1 are cut to 1.
    /// </summary>
    private float Gain(float volume) => IsMuted ? 0 : Math.Clamp(Volume * volume, 0, 1);

    private void ApplyGain()
    {
        _main?.Volume = Gain(1);
        foreach (var (voice, volume) in _oneShots)
            voice.Volume = Gain(volume);
    }

    private void StopOneShots(Func<IVoice, bool> which)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (which(_oneShots[i].Voice))
            {
                _oneShots[i].Voice.Stop();
                _oneShots.RemoveAt(i);
            }
        }
    }
}
