using Desktop;

namespace Tests;

/// <summary>
/// The desktop sound device, on OpenAL's null driver (see Tests.runsettings): that mixes in time as a sound card does, so
/// a clip that is not looped ends there as it would in a player's ears.
/// </summary>
public sealed class SoundOutputTests : IDisposable
{
    /// <summary>Only a guard against a clip that never ends: every run that passes waits far less.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const int Rate = 32_000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinder-maze-sound");
    private readonly RecordingConsole _console = new();
    private readonly SoundOutput _output;

    public SoundOutputTests()
    {
        // The device tells music from effects by the size of its file alone, so padding makes a track of 0.1 s.
        Write(("audio/beat.wav", Wave(0.1, padding: 0)),
            ("audio/track.wav", Wave(0.1, padding: 600_000)),
            ("audio/watch.wav", Wave(0.3, padding: 0)));
        _output = new SoundOutput(_console, new Assets(_folder.FullName));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("audio/beat.wav")]
    [InlineData("audio/track.wav")]
    public void A_looped_clip_plays_on_past_its_end_and_a_one_shot_ends_even_on_the_voice_of_a_stopped_loop(
        string path)
    {
        var clip = _output.Load("clip", path);
        var looped = clip.Play(1, loop: true);
        clip.Play(1, loop: true).Stop();
        var once = clip.Play(1, loop: false);
        var watch = _output.Load("watch", "audio/watch.wav").Play(1, loop: false);
        Assert.Empty(_console.Lines);

        // The watch starts last and lasts three times as long: when it has ended, so has any pass of the clip unlooped.
        Assert.True(SpinWait.SpinUntil(() => !watch.IsPlaying, Patience), $"A one-shot still plays after {Patience}.");
        Assert.Equal((true, false), (looped.IsPlaying, once.IsPlaying));
        looped.Stop();
    }

    private void Write(params (string Path, byte[] Bytes)[] files)
    {
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder.FullName, path))!);
            File.WriteAllBytes(Path.Combine(_folder.FullName, path), bytes);
        }

        File.WriteAllText(Path.Combine(_folder.FullName, Manifest.FileName),
            Manifest.Write(files.Select(file => ShippedFile.Of(file.Path, file.Bytes))));
    }

    /// <summary>A square wave, 16-bit mono, with a chunk of <paramref name="padding"/> bytes that players skip.</summary>
    private static byte[] Wave(double seconds, int padding)
    {
        var samples = (int)(seconds * Rate);
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write("RIFF"u8);
            writer.Write(4 + (8 + 16) + (8 + padding) + (8 + 2 * samples));
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1); // PCM
            writer.Write((short)1);
            writer.Write(Rate);
            writer.Write(2 * Rate);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("JUNK"u8);
            writer.Write(padding);
            writer.Write(new byte[padding]);
            writer.Write("data"u8);
            writer.Write(2 * samples);
            for (var i = 0; i < samples; i++)
                writer.Write((short)(i / 40 % 2 == 0 ? 4000 : -4000));
        }

        return stream.ToArray();
    }
}
