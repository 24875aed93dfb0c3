using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>The sound device, or silence on a machine that has none.</summary>
internal sealed class SoundOutput(IConsole console, Assets assets) : ISoundOutput
{
    private const int LargestEffect = 512 * 1024;

    // Opening it can take a while, so that goes on beside the frames rather than in one of them.
    private Thread? _opening;
    private bool _opened;
    private ExceptionDispatchInfo? _openingFailure;
    private bool? _hasDevice;

    /// <summary>Starts opening the device, rather than wait for it in the middle of loading the first clips.</summary>
    public void Open()
    {
        if (_opening is not null)
            return;

        _opening = new Thread(OpenDevice) { IsBackground = true, Name = "Sound device" };
        _opening.Start();
    }

    public ISoundClip Load(string name, string path) => new FileInfo(assets.PathOf(path)).Length > LargestEffect
        ? new Music(name, () => Read(path))
        : new Effect(name, Read(path));

    private bool HasDevice()
    {
        if (_hasDevice is { } known)
            return known;

        Open();
        _opening!.Join();
        _openingFailure?.Throw();
        if (!_opened)
            console.Warning("There is no sound device, so the game plays in silence");
        _hasDevice = _opened;
        return _opened;
    }

    private void OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            _opened = true;
        }
        catch (NoAudioHardwareException)
        {
            _opened = false;
        }
        catch (Exception failure)
        {
            _openingFailure = ExceptionDispatchInfo.Capture(failure);
        }
    }

    private SoundEffect? Read(string path)
    {
        try
        {
            // The whole file is checked before the decoder sees it: one cut short would play as far as it goes.
            return HasDevice() ? SoundEffect.FromStream(new MemoryStream(assets.ReadBytes(path))) : null;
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
