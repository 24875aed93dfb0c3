/*
 * Bakes one-line scores and measures the sound in the resulting WAV file. Bake does the round trip
 * through a temporary folder, and the tests examine the clip by frequency, length and neighbouring
 * samples.
 */
namespace Tests;

public sealed class SynthesizerTests
{
    /// <summary>
    /// The last two cases name degrees of the D minor chord instead of notes: 3 is its F, and 8 is
    /// the D an octave above the root.
    /// </summary>
    [Theory]
    [InlineData("pluck", "a5", 880)]
    [InlineData("pulse", "bb3", 233.08)]
    [InlineData("triangle", "3", 349.23)]
    [InlineData("saw", "8", 587.33)]
    public void Notes_and_chord_degrees_are_in_tune(string waveform, string note, double frequency)
    {
        var clip = Bake($"voice v {waveform} sustain=1\ntrack t v\nsection a\nchords Dm\nt {note}:16\nplay a");

        // Tries 41 frequencies around the expected one, 240 to the octave, so up to a semitone
        // either way. The exact one, step 0, must sound strongest.
        var loudest = Enumerable.Range(-20, 41).MaxBy(step => clip.Strength(frequency * Math.Pow(2, step / 240.0)));

        Assert.Equal(0, loudest);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        // The bar opens with a rest of 14 and the note takes the last 2, so sound at the start can
        // only have come round from the end.
        var clip = Bake("voice v sine sustain=1 hold=1\ntrack t v echo=0.3\nsection a\nt r:14 c3:2\nloop a");

        Assert.Equal(2, clip.Seconds);
        // The end followed by the start, as a player hears it when the clip repeats.
        float[] seam = [.. clip.Samples[^500..], .. clip.Samples[..500]];
        Assert.True(seam[500..].Max() > clip.Peak / 4);
        // A click would be a jump between neighbours. A sine at c3, about 131 Hz, moves by at most
        // 0.026 of its peak per sample, well within the 0.04 allowed.
        Assert.True(seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).Max() < clip.Peak / 25);
    }

    private static BakedClip Bake(string score)
    {
        using var folder = new BakeFolder();
        folder.Write("audio/clip.score", score);
        Assert.Empty(folder.Bake().Errors);
        // The clip reads its samples while it is constructed, before the folder is deleted on
        // return.
        return new BakedClip(folder.Output("audio/clip.wav"));
    }
}
