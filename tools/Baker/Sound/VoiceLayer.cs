/*
 * Synthesizes one layer of a note, sample by sample: oscillator, low-pass, high-pass, envelope,
 * drive, gain. The field initializers take their options from the voice line during construction,
 * so the line can be checked for unknown options straight afterwards. Play leaves the fields alone
 * and creates a new oscillator and filters for each call, so no note inherits another's state.
 */
namespace Baker;

/// <summary>One oscillator of a voice, with its envelopes and filters, as a <c>voice</c> line sets them.</summary>
internal sealed class VoiceLayer(Statement line)
{
    private const double Brief = 0.001;
    private const double VibratoRate = 5.6;
    private const double VibratoOnset = 0.3;

    /// <summary>
    /// Enum.TryParse also accepts numbers, even those without a member, hence the IsDefined test.
    /// </summary>
    private readonly Waveform _waveform =
        Enum.TryParse(line.Word(1), ignoreCase: true, out Waveform waveform) && Enum.IsDefined(waveform)
            ? waveform
            : throw line.Fault($"There is no waveform '{line.Word(1)}'.");

    private readonly double _gain = line.Take("gain", 1, least: Brief);
    /// <summary>
    /// Must stay above zero, as Envelope divides by it; the same goes for the other times with a
    /// least value.
    /// </summary>
    private readonly double _attack = line.Take("attack", 0.003, least: Brief / 10);
    private readonly double _decay = line.Take("decay", 0.2, least: Brief);
    private readonly double _sustain = line.Take("sustain", 0, most: 1);
    private readonly double _release = line.Take("release", 0.05, least: Brief, most: 4);
    private readonly double _gate = line.Take("gate", 1, least: 0.1, most: 1);
    private readonly double _hold = line.Take("hold", 0, most: 4);
    private readonly double _pitch = line.Take("pitch", 0, least: -48, most: 48);
    private readonly double _bend = line.Take("bend", 0, least: -48, most: 48);
    private readonly double _bendTime = line.Take("bendtime", 0.03, least: Brief);
    private readonly double _vibrato = line.Take("vibrato", 0, most: 12);
    private readonly double _duty = line.Take("duty", 0.5, least: 0.05, most: 0.95);
    private readonly double _fm = line.Take("fm", 0);
    private readonly double _fmRatio = line.Take("fmratio", 1);
    private readonly double _fmTime = line.Take("fmtime", 0.2, least: Brief);
    private readonly double _lowPass = line.Take("lowpass", 0, most: Filter.HighestCutoff);
    private readonly double _sweep = line.Take("sweep", 0, least: -8, most: 8);
    private readonly double _sweepTime = line.Take("sweeptime", 0.1, least: Brief);
    private readonly double _resonance = line.Take("resonance", Filter.Flat, least: 0.5, most: 10);
    private readonly double _highPass = line.Take("highpass", 0, most: Filter.HighestCutoff);
    private readonly double _drive = line.Take("drive", 0);

    /// <summary>The samples of one note, its release included.</summary>
    public float[] Play(int pitch, double length)
    {
        // A hold replaces the note's own length and its gate. Otherwise a note of 0.5 s with gate
        // 0.8 is held for 0.4 s, and a release of 0.05 s makes 14400 samples.
        var held = _hold > 0 ? _hold : length * _gate;
        var samples = new float[Signal.Count(held + _release)];
        // Pitch 69 is 440 Hz, and 12 semitones double the frequency.
        var frequency = 440 * Math.Pow(2, (pitch + _pitch - 69) / 12);
        var oscillator = new Oscillator(_waveform, frequency, _duty, _fmRatio);
        var (lowPass, highPass) = (new Filter(), new Filter());
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var value = oscillator.Next(frequency * Math.Pow(2, Detune(time) / 12), _fm * Math.Exp(-time / _fmTime));
            if (_lowPass > 0)
                value = lowPass.LowPass(value, Cutoff(time), _resonance);
            if (_highPass > 0)
                value = highPass.HighPass(value, _highPass);

            value *= Envelope(time, held);
            // Dividing by tanh(drive) keeps a value of 1 at 1 while lifting smaller ones: with
            // drive 2, 0.5 becomes about 0.79. A drive of 0 would give 0 / 0, so it bypasses the
            // curve.
            samples[i] = (float)(_gain * (_drive > 0 ? Math.Tanh(value * _drive) / Math.Tanh(_drive) : value));
        }

        return samples;
    }

    /// <summary>
    /// The sweep is in octaves and dies away: with lowpass 1000 and sweep 2, the cutoff starts at
    /// 4000 and falls towards 1000.
    /// </summary>
    private double Cutoff(double time) => _lowPass * Math.Pow(2, _sweep * Math.Exp(-time / _sweepTime));

    /// <summary>
    /// In semitones. The bend starts in full and fades to the note's pitch, while the vibrato grows
    /// with the square of time, to a quarter of its depth at 0.15 s and all of it from 0.3 s.
    /// </summary>
    private double Detune(double time) =>
        _bend * Math.Exp(-time / _bendTime)
        + _vibrato * Math.Min(1, Math.Pow(time / VibratoOnset, 2)) * Math.Sin(Math.Tau * VibratoRate * time);

    private double Envelope(double time, double held)
    {
        // Rises in a straight line to 1, then falls exponentially towards the sustain level.
        var level = time < _attack ? time / _attack : double.Lerp(_sustain, 1, Math.Exp((_attack - time) / _decay));
        // Stays 1 until the hold ends and reaches 0 where the samples end. Since it multiplies the
        // level, a release during the attack makes no jump; halfway through, the square leaves a
        // quarter.
        var left = Math.Clamp(1 - (time - held) / _release, 0, 1);
        return level * left * left;
    }
}
