using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>The sound device, or silence on a machine that has none.</summary>
internal sealed class SoundOutput(IConsole console) : ISoundOutput
{
    private const int LargestEffect = 512 * 1024;

    // Opening it can take a while, so that waits for the first clip rather than holding up the first frame.
    private bool? _hasDevice;

    public ISoundClip Load(string name, string path) =>
        new FileInfo(path).Length > LargestEffect ? new Music(name, () => Read(path)) : new Effect(name, Read(path));

    private bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            console.Warning("There is no sound device, so the game plays in silence");
            return false;
        }
    }

    private SoundEffect? Read(string path)
    {
        try
        {
            return (_hasDevice ??= OpenDevice()) ? SoundEffect.FromFile(path) : null;
        }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException)
        {
            throw new ContentException(path, $"cannot be played ({e.Message})", e);
        }
    }

    private static SoundEffectInstance? Start(SoundEffect? sound, float volume, bool loop)
    {
        var instance = sound?.CreateInstance();
        instance?.IsLooped = loop;
        instance?.Volume = volume;
        try
        {
            instance?.Play();
        }
        catch (InstancePlayLimitException)
        {
            // With every voice of the device sounding, one more would not be missed.
        }

        return instance;
    }

    private sealed record Effect(string Name, SoundEffect? Sound) : ISoundClip
    {
        public IVoice Play(float volume, bool loop) => new Voice(Start(Sound, volume, loop));
    }

    /// <summary>A clip so large that it is in memory only while it plays.</summary>
    private sealed record Music(string Name, Func<SoundEffect?> Read) : ISoundClip
    {
        public IVoice Play(float volume, bool loop)
        {
            var sound = Read();
            return new Voice(Start(sound, volume, loop), ownedSound: sound);
        }
    }

    private sealed class Voice(SoundEffectInstance? instance, SoundEffect? ownedSound = null) : IVoice
    {
        public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing };

        public float Volume
        {
            set => instance?.Volume = value;
        }

        public void Stop()
        {
            instance?.Stop();
            instance?.Dispose();
            ownedSound?.Dispose();
        }
    }
}
