namespace Baker;

/// <summary>Arithmetic on runs of mono samples.</summary>
internal static class Signal
{
    public const int Rate = 32000;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static void Mix(ReadOnlySpan<float> source, Span<float> target, double gain)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
            target[i] += source[i] * (float)gain;
    }

    /// <summary>
    /// How loud the samples seem, as an amplitude. As in broadcast metering, the treble counts for more, the deepest
    /// bass for less, and pauses not at all.
    /// </summary>
    public static double Loudness(float[] samples)
    {
        var (rumble, treble) = (new Filter(), new Filter());
        var block = Count(0.4);
        var powers = new double[samples.Length / block + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = rumble.HighPass(samples[i], 60);
            var high = treble.HighPass(value, 1500);
            powers[i / block] += (value * value + 1.5 * high * high) / block;
        }

        var pause = powers.Max() / 100;
        return Math.Sqrt(powers.Where(power => power >= pause).Average());
    }
}
