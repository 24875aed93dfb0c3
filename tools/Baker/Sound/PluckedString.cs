namespace Baker;

/// <summary>A Karplus-Strong string: one period of samples that goes round and loses its overtones.</summary>
internal sealed class PluckedString
{
    private const double Damping = 0.3;
    private const double PluckPoint = 0.16;
    private const double Scratch = 0.45;

    private readonly double[] _loop;
    private readonly double _tuning;
    private int _index;
    private double _lastSample;
    private double _lastDamped;
    private double _lastTuned;

    public PluckedString(double frequency, Random noise)
    {
        // The damping delays the loop too; an all-pass filter makes up the rest of the period.
        var period = Signal.Rate / frequency - Damping;
        var length = Math.Max(1, (int)(period - 0.5));
        _tuning = (1 - (period - length)) / (1 + (period - length));

        var shape = Enumerable.Range(0, length)
            .Select(i => (double)i / length)
            .Select(x => 2 * Math.Min(x / PluckPoint, (1 - x) / (1 - PluckPoint)) + Scratch * noise.NextDouble())
            .ToArray();
        var offset = shape.Average();
        _loop = Array.ConvertAll(shape, value => value - offset);
    }

    public double Next()
    {
        var sample = _loop[_index];
        var damped = double.Lerp(sample, _lastSample, Damping);
        _loop[_index] = _lastTuned = _tuning * (damped - _lastTuned) + _lastDamped;
        (_lastSample, _lastDamped) = (sample, damped);
        _index = (_index + 1) % _loop.Length;
        return sample;
    }
}
