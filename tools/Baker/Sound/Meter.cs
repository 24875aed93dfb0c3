namespace Baker;

/// <summary>How steps, the shortest notes of a score, fall in time.</summary>
/// <param name="Tempo">Beats to a minute.</param>
/// <param name="Beats">Beats to a bar.</param>
/// <param name="Steps">Steps to a beat.</param>
/// <param name="Swing">The share of a beat that its first half takes; 0.5 is straight.</param>
internal sealed record Meter(double Tempo = 120, int Beats = 4, int Steps = 4, double Swing = 0.5)
{
    public int StepsPerBar => Beats * Steps;

    public double BeatLength => 60 / Tempo;

    public double TimeOf(int step)
    {
        var (beat, within) = Math.DivRem(step, Steps);
        var halves = 2.0 * within / Steps;
        return (beat + (halves < 1 ? halves * Swing : double.Lerp(Swing, 1, halves - 1))) * BeatLength;
    }
}
