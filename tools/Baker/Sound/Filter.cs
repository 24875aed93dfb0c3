/*
 * Splits a signal into low and high parts, one sample per call. Step carries its state in two
 * fields, so each signal needs its own instance, fed in order.
 */
namespace Baker;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter
{
    public const double HighestCutoff = Signal.Rate * 0.45;

    /// <summary>The resonance that adds no peak.</summary>
    public const double Flat = 0.707;

    private double _band;
    private double _low;

    public double LowPass(double input, double cutoff, double resonance = Flat) => Step(input, cutoff, resonance).Low;

    public double HighPass(double input, double cutoff) => Step(input, cutoff, Flat).High;

    private (double Low, double High) Step(double input, double cutoff, double resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the cutoff is capped
        // below it.
        var gain = Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Signal.Rate);
        var feedback = gain + 1 / resonance;
        // Solves for this sample's high part directly, with no delay in the feedback loop.
        var high = (input - feedback * _band - _low) / (1 + gain * feedback);
        var band = gain * high + _band;
        var low = gain * band + _low;
        (_band, _low) = (gain * high + band, gain * band + low);
        return (low, high);
    }
}
