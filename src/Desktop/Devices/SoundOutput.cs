using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>The sound device, or silence on a machine that has none.</summary>
internal sealed class SoundOutput(IConsole console) : ISoundOutput
{
    private const int LargestEffect = 512 * 1024;

    // Opening it can take a while, so that waits for the first clip rather than holding up the first frame.
    private bool? _hasDevice;

    /// <summary>Opens the device now, rather than in the middle of loading the first clips.</summary>
    public void Open() => _hasDevice ??= OpenDevice();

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

    /// <summary>A short clip. It plays again on the voices that have ended, so that it leaves no garbage.</summary>
    private sealed record Effect(string Name, SoundEffect? Sound) : ISoundClip
    {
        private readonly Stack<Voice> _idle = new();

        public IVoice Play(float volume, bool loop) =>
            (_idle.TryPop(out var voice) ? voice : new Voice(Sound?.CreateInstance(), _idle.Push)).Start(volume, loop);
    }

    /// <summary>A clip so large that it is in memory only while it plays.</summary>
    private sealed record Music(string Name, Func<SoundEffect?> Read) : ISoundClip
    {
        public IVoice Play(float volume, bool loop)
        {
            var sound = Read();
            var instance = sound?.CreateInstance();
            return new Voice(instance, Free).Start(volume, loop);

            void Free(Voice _)
            {
                instance?.Dispose();
                sound?.Dispose();
            }
        }
    }

    private sealed class Voice(SoundEffectInstance? instance, Action<Voice> free) : IVoice
    {
        public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing };

        public float Volume
        {
            set => instance?.Volume = value;
        }

        public Voice Start(float volume, bool loop)
        {
            instance?.IsLooped = loop;
            Volume = volume;
            try
            {
                instance?.Play();
            }
            catch (InstancePlayLimitException)
            {
                // With every voice of the device sounding, one more would not be missed.
            }

            return this;
        }

        public void Stop()
        {
            instance?.Stop();
            free(this);
        }
    }
}
