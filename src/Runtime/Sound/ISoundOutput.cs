namespace Orvane.Runtime;

/// <summary>The sound device.</summary>
public interface ISoundOutput
{
    /// <summary>
    /// Loads the baked file at the content path <paramref name="path"/>, such as <c>audio/click.wav</c>, which it reads
    /// through <see cref="Assets"/>. The game calls <see cref="SoundClips.LoadClip"/>.
    /// </summary>
    ISoundClip Load(string name, string path);
}

/// <summary>A loaded piece of music or sound effect.</summary>
public interface ISoundClip
{
    string Name { get; }

    IVoice Play(float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { set; }

    /// <summary>Ends the voice, if it still plays, and frees it. It must not be used again.</summary>
    void Stop();
}
