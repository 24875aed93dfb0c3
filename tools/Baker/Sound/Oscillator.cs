namespace Baker;

/// <summary>The raw sounds that voices are made of.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Pulse,
    Saw,
    Noise,
    Pluck,
}

/// <summary>The source of one note, a sample at a time.</summary>
internal sealed class Oscillator(Waveform waveform, double baseFrequency, double duty, double fmRatio)
{
    // Seeded, so that a score bakes to the same clip every time.
    private readonly Random _noise = new((int)baseFrequency);
    private PluckedString? _string;
    private double _cycles;

    /// <summary>The next sample. <paramref name="fm"/> is the depth of a sine's phase modulation, in radians.</summary>
    public double Next(double frequency, double fm)
    {
        var step = frequency / Signal.Rate;
        var phase = (_cycles += step) % 1;
        return waveform switch
        {
            Waveform.Noise => _noise.NextDouble() * 2 - 1,
            _ when step >= 0.5 => 0,
            Waveform.Sine => Math.Sin(Math.Tau * phase + fm * Math.Sin(Math.Tau * _cycles * fmRatio)),
            Waveform.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
            Waveform.Pulse => Saw(phase, step) - Saw((phase + duty) % 1, step),
            Waveform.Saw => Saw(phase, step),
            _ => (_string ??= new PluckedString(baseFrequency, _noise)).Next(),
        };
    }

    /// <summary>A saw whose jump is rounded over two samples (PolyBLEP), or high notes would alias harshly.</summary>
    private static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
