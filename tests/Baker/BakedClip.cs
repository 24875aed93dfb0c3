using System.Runtime.InteropServices;

namespace Tests;

/// <summary>The samples of a baked WAV file, from -1 to 1.</summary>
internal sealed class BakedClip(string path)
{
    public const int Rate = 32000;

    private const int HeaderSize = 44;

    public float[] Samples { get; } = Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(HeaderSize)).ToArray(),
        sample => (float)sample / short.MaxValue);

    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Max(Math.Abs);

    public double Decibels => 10 * Math.Log10(Samples.Average(sample => sample * sample));

    /// <summary>How strongly one frequency sounds in the clip.</summary>
    public double Strength(double frequency) => Samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Rate))
        .Aggregate(Complex.Add).Magnitude;
}
