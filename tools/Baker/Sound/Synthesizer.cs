/*
 * Renders each track by itself, evens out its loudness, and mixes it into the piece and, by its
 * share, into the echo's input. The echo joins the mix before the deep bass is filtered out. A
 * loop is then folded to its exact duration and normalized, while an effect is normalized first
 * and trimmed after, because the trimming threshold is meant for the final level.
 */
namespace Baker;

/// <summary>Plays a score into samples, mixed and brought to the level of its kind.</summary>
internal static class Synthesizer
{
    private const double MusicLoudness = -18;
    private const double EffectLoudness = -14;
    private const double Ceiling = -1;
    private const double Inaudible = -54;
    private const double FadeOut = 0.02;
    private const double LowestFrequency = 28;

    public static float[] Render(Score score)
    {
        var mix = new float[Signal.Count(score.Duration + Echo.Tail)];
        var send = new float[mix.Length];
        foreach (var track in score.Tracks)
        {
            var samples = Play(track, mix.Length);
            // Brings the track to a loudness of 1 before applying its level, so levels compare
            // tracks however loud their voices are. The minimum avoids dividing by zero for a
            // silent track.
            var gain = Signal.Gain(track.Level) / Math.Max(Signal.Loudness(samples), 1e-9);
            Signal.Mix(samples, mix, gain);
            Signal.Mix(samples, send, gain * track.Echo);
        }

        Signal.Mix(Echo.Of(send, score.EchoDelay), mix, 1);
        var rumble = new Filter();
        mix = Array.ConvertAll(mix, sample => (float)rumble.HighPass(sample, LowestFrequency));
        return score.Loops
            ? Normalize(Wrap(mix, Signal.Count(score.Duration)), MusicLoudness)
            : Trim(Normalize(mix, EffectLoudness));
    }

    private static float[] Play(Track track, int length)
    {
        var samples = new float[length];
        // Notes of the same pitch and length, to a tenth of a millisecond, share one rendering;
        // only their start and velocity differ in the mix.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, Length: Math.Round(note.Length, 4))))
        {
            foreach (var sound in track.Voice.Select(layer => layer.Play(alike.Key.Pitch, alike.Key.Length)))
            {
                foreach (var note in alike)
                    Signal.Mix(sound, samples.AsSpan(Signal.Count(note.Start)), note.Velocity);
            }
        }

        return samples;
    }

    /// <summary>Lays what rings on past the end over the start, so that the loop has no seam.</summary>
    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        // A tail longer than the loop goes round several times. The length must be above zero, or
        // start would never advance.
        for (var start = 0; start < samples.Length; start += length)
            Signal.Mix(samples.AsSpan(start), loop, 1);
        return loop;
    }

    private static float[] Normalize(float[] samples, double loudness)
    {
        // The smaller gain wins: at loudness 0.1 and peak 0.8, an effect would need about 2 for
        // its loudness, but the ceiling allows only 0.891 / 0.8 = 1.11.
        var gain = Math.Min(
            Signal.Gain(loudness) / Signal.Loudness(samples), Signal.Gain(Ceiling) / samples.Max(Math.Abs));
        return Array.ConvertAll(samples, sample => (float)(sample * gain));
    }

    private static float[] Trim(float[] samples)
    {
        var threshold = Signal.Gain(Inaudible);
        // If nothing is audible, the index is -1 and the clip is empty.
        var clip = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > threshold) + 1)];
        // At most 640 samples, and no more than a quarter of a short clip. The last sample is
        // multiplied by 0.
        var fade = Math.Min(Signal.Count(FadeOut), clip.Length / 4);
        for (var i = 0; i < fade; i++)
            clip[^(i + 1)] *= (float)i / fade;
        return clip;
    }
}
