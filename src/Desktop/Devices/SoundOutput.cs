using Microsoft.Xna.Framework.Audio;

namespace Desktop;

/// <summary>The sound device, or silence on a machine that has none.</summary>
internal sealed class SoundOutput(bool hasDevice) : ISoundOutput
{
    public static SoundOutput Open(IConsole console)
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundOutput(hasDevice: true);
        }
        catch (NoAudioHardwareException)
        {
            console.Warning("There is no sound device, so the game plays in silence");
            return new SoundOutput(hasDevice: false);
        }
    }

    public ISoundClip Load(string name, string path)
    {
        try
        {
            return new Clip(name, hasDevice ? SoundEffect.FromFile(path) : null);
        }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException)
        {
            throw new ContentException(path, $"cannot be played ({e.Message})", e);
        }
    }

    private sealed record Clip(string Name, SoundEffect? Effect) : ISoundClip
    {
        public IVoice Play(float volume, bool loop)
        {
            var instance = Effect?.CreateInstance();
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

            return new Voice(instance);
        }
    }

    private sealed class Voice(SoundEffectInstance? instance) : IVoice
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
        }
    }
}
