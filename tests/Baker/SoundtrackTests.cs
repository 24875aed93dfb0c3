/*
 * Measures the baked clips at the volumes that the game plays them with, to keep the mix balanced
 * and free of clipping. The static fields load the table and the WAV files once, and each is built
 * from those above it, so their order matters. The tests then combine a clip's samples with its
 * entry's volume, as a level in decibels or as a peak.
 */
using System.Text.Json;
using App;

namespace Tests;

/// <summary>The game's own clips, as baked and as mixed by <c>config/audio.json</c>.</summary>
public sealed class SoundtrackTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// An id that the enumeration does not know, or one listed twice, throws here and fails the
    /// tests of the class.
    /// </summary>
    private static readonly Dictionary<Audio, Entry> Entries = JsonSerializer
        .Deserialize<Table>(File.ReadAllText(Path.Combine(Content, "config/audio.json")), JsonSerializerOptions.Web)!
        .Entries.ToDictionary(entry => Enum.Parse<Audio>(entry.Id));

    /// <summary>
    /// Each value of the enumeration needs an entry and a WAV file, or loading throws.
    /// </summary>
    private static readonly Dictionary<Audio, BakedClip> Clips = Enum.GetValues<Audio>()
        .ToDictionary(id => id, id => new BakedClip(Path.Combine(Content, "audio", Entries[id].Clip + ".wav")));

    /// <summary>
    /// The range goes by the enumeration's order: a piece declared outside it would be judged as an
    /// effect.
    /// </summary>
    private static readonly Audio[] Music = [.. Clips.Keys.Where(id => id is >= Audio.Menu and <= Audio.GalaxyBoss)];

    [Fact]
    public void The_pieces_are_long_enough_equally_loud_and_under_the_effects()
    {
        Assert.All(Music, id => Assert.InRange(Clips[id].Seconds, 25, 45));
        Assert.InRange(Music.Max(Level) - Music.Min(Level), 0, 3);
        var loudest = Music.Max(Level);
        Assert.All(Clips.Keys.Except(Music), id => Assert.InRange(Level(id) - loudest, 2, 12));

        // Volume multiplies the samples, so it adds 20 * log10 to the level: a volume of 0.5
        // lowers a clip by about 6 decibels.
        static double Level(Audio id) => Clips[id].Decibels + 20 * Math.Log10(Entries[id].Volume);
    }

    [Fact]
    public void Ten_bombs_as_fast_as_their_lock_allows_do_not_clip_over_the_loudest_music_and_a_hurt_hero()
    {
        var (bang, samples) = (Entries[Audio.BombExplosion], Clips[Audio.BombExplosion].Samples);
        // The lock is in seconds and the gap in samples: 0.1 seconds would be 3200.
        var gap = (int)(bang.LockDuration * BakedClip.Rate);
        // The last bomb starts at 9 gaps, so its whole clip fits, with one gap to spare.
        var chain = new float[10 * gap + samples.Length];
        for (var bomb = 0; bomb < 10; bomb++)
        {
            for (var i = 0; i < samples.Length; i++)
                chain[bomb * gap + i] += samples[i] * bang.Volume;
        }

        // Peaks are added as if they fell on the same sample, which is the worst case; 1 is full
        // scale.
        Assert.InRange(chain.Max(Math.Abs) + Music.Max(Peak) + Peak(Audio.CharacterHit), 0, 1);

        static float Peak(Audio id) => Clips[id].Peak * Entries[id].Volume;
    }

    private sealed record Table(Entry[] Entries);

    private sealed record Entry(string Id, string Clip, float Volume, float LockDuration);
}
