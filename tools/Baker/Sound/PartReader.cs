/*
 * Turns one track's bars into timed notes and appends them to the track. Read must be called once
 * for each bar in playing order, because _step counts on from the start of the piece and decides
 * both the note times and the chord in force. Play and Tie advance _step, and Read then checks
 * that they filled the bar exactly.
 */
namespace Baker;

/// <summary>Turns the bars of one track, given in playing order, into its notes.</summary>
internal sealed class PartReader(Track track, Meter meter)
{
    private const float Soft = 0.5f;
    private const float Accent = 1.35f;

    private int _step;

    /// <summary>How many notes a tie would lengthen.</summary>
    private int _sounding;

    public void Read(Bar? bar, Bar? chords)
    {
        var start = _step;
        if (bar is null or { Words: ["r"] })
            Play([], meter.StepsPerBar);
        else if (bar.Words.All(word => word.All("xXo.".Contains)))
            ReadHits(bar);
        else
            ReadNotes(bar, chords);

        // A null bar cannot fail here, since its rest fills the whole bar, so the throw has a bar
        // to name.
        if (_step - start != meter.StepsPerBar)
            throw bar!.Fault($"it has {_step - start} steps, not {meter.StepsPerBar}.");
    }

    private void ReadHits(Bar bar)
    {
        foreach (var hit in string.Concat(bar.Words))
            Play(hit == '.' ? [] : [track.From], 1, hit switch { 'X' => Accent, 'o' => Soft, _ => 1 });
    }

    private void ReadNotes(Bar bar, Bar? chords)
    {
        // A length holds until another is given: c4:2 e4 g4:4 lasts 2, 2 and 4 steps.
        var steps = 1;
        foreach (var word in bar.Words.Select(word => word.Split(':', 2)))
        {
            if (word.Length == 2)
                steps = bar.Line.Positive<int>(word[1]);

            if (word[0] == "-")
                Tie(bar, steps);
            else
                Play(Pitches(word[0], bar, chords), steps, _step % meter.Steps == 0 ? 1 : 0.88f);
        }
    }

    private int[] Pitches(string name, Bar bar, Bar? chords) => name switch
    {
        "r" => [],
        "*" => CurrentChord(bar, chords).Voicing(track.From),
        [>= '0' and <= '9', ..] =>
            [CurrentChord(bar, chords).Degree(name, track.From) ?? throw bar.Fault($"chords have no degree {name}.")],
        _ => [Chord.ParsePitch(name) ?? throw bar.Fault($"'{name}' is not a note.")],
    };

    private Chord CurrentChord(Bar bar, Bar? chords)
    {
        if (chords is null)
            throw bar.Fault("the section has no chords.");

        // Spreads the chords evenly over the bar: with 16 steps and 3 chords, step 5 gives 15 / 16
        // = 0 and step 6 gives 18 / 16 = 1.
        var symbol = chords.Words[_step % meter.StepsPerBar * chords.Words.Length / meter.StepsPerBar];
        return Chord.Parse(symbol) ?? throw chords.Fault($"'{symbol}' is not a chord.");
    }

    private void Play(int[] pitches, int steps, float velocity = 1)
    {
        var start = meter.TimeOf(_step);
        _step += steps;
        // A rest sets this to 0, so a tie after it is refused.
        _sounding = pitches.Length;
        track.Notes.AddRange(pitches.Select(pitch => new Note(start, meter.TimeOf(_step) - start, pitch, velocity)));
    }

    private void Tie(Bar bar, int steps)
    {
        if (_sounding == 0)
            throw bar.Fault("the tie follows no note.");

        _step += steps;
        // The last notes may come from an earlier bar, as _sounding outlives Read.
        for (var i = track.Notes.Count - _sounding; i < track.Notes.Count; i++)
            track.Notes[i] = track.Notes[i] with { Length = meter.TimeOf(_step) - track.Notes[i].Start };
    }
}
