/*
 * Builds a score from lines of text in two stages. Apply sorts each line into the voices, tracks,
 * sections and playing order; Arrange then lays the played sections end to end and has a
 * PartReader per track turn the bars into notes. Voices, tracks and sections must be declared
 * before a line refers to them. Times are worked out only in Arrange, so the last tempo line
 * governs the whole score.
 */
namespace Baker;

/// <summary>Reads the scores described in <c>docs/sound-format.md</c>.</summary>
internal sealed class ScoreReader
{
    private readonly Dictionary<string, List<VoiceLayer>> _voices = [];
    private readonly OrderedDictionary<string, Track> _tracks = [];
    /// <summary>
    /// Bars go to the section declared last, so this must keep the order of insertion.
    /// </summary>
    private readonly OrderedDictionary<string, Section> _sections = [];
    private readonly List<Section> _order = [];
    private Meter _meter = new();
    private double _echoBeats = 0.75;
    private bool _loops;

    /// <summary>Reads a score, after the files of voices that all scores share.</summary>
    public static Score Read(string path, IEnumerable<string> voiceFiles)
    {
        var reader = new ScoreReader();
        foreach (var line in voiceFiles.Append(path).SelectMany(Statement.ReadFile))
        {
            reader.Apply(line);
            // Taking an option removes it from the line, so whatever Apply leaves behind is
            // unknown to that keyword.
            line.RefuseUntakenOptions();
        }

        return reader.Arrange(path);
    }

    private void Apply(Statement line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                // An option left out keeps its value from the previous tempo line, or the default
                // if there was none.
                _meter = new Meter(
                    line.Positive<double>(line.Word(0)),
                    (int)line.Take("beats", _meter.Beats, least: 1),
                    (int)line.Take("steps", _meter.Steps, least: 1),
                    line.Take("swing", _meter.Swing, least: 0.5, most: 0.75));
                _echoBeats = line.Take("echo", _echoBeats, least: 0.1, most: 2);
                break;
            case "voice":
                // Lines that share a name stack their layers in one voice, even when one line is
                // in a shared file and the other in the score.
                _voices.TryAdd(line.Word(0), []);
                _voices[line.Word(0)].Add(new VoiceLayer(line));
                break;
            case "track":
                Declare(_tracks, line, ReadTrack(line));
                break;
            case "section":
                var model = line.TakeText("like") is { } name ? Find(_sections, name, "section", line) : null;
                Declare(_sections, line, new Section(model));
                break;
            case "play" or "loop":
                // Several of these lines play one after another, and the last decides whether the
                // score loops.
                _loops = line.Keyword == "loop";
                _order.AddRange(line.Words.Select(word => Find(_sections, word, "section", line)));
                break;
            case var part when part != Section.Chords && !_tracks.ContainsKey(part):
                throw line.Fault($"'{part}' is neither a keyword nor a track.");
            default:
                (_sections.Values.LastOrDefault() ?? throw line.Fault("Bars belong in a section.")).Add(line);
                break;
        }
    }

    private Track ReadTrack(Statement line) => new(
        Find(_voices, line.Word(1), "voice", line),
        line.Take("level", 0, least: -60, most: 12),
        line.Take("echo", 0, most: 1),
        Chord.ParsePitch(line.TakeText("from") ?? "c4") ?? throw line.Fault("from must be a pitch such as c4."));

    private Score Arrange(string path)
    {
        // A section without chords still gives a null for each bar, so this list counts the bars
        // played and matches each track's bars one to one in Zip.
        var chords = _order.SelectMany(section => section.BarsOf(Section.Chords)).ToList();
        foreach (var (name, track) in _tracks)
        {
            // A new reader starts at step 0, so the tracks run in parallel from the start of the
            // score.
            var part = new PartReader(track, _meter);
            foreach (var (bar, harmony) in _order.SelectMany(section => section.BarsOf(name)).Zip(chords))
                part.Read(bar, harmony);
            if (track.Notes.Count == 0)
                throw new SourceException(path, $"The track '{name}' has no note in the sections that are played.");
        }

        if (_tracks.Count == 0)
            throw new SourceException(path, "The score has no track.");

        // With 16 steps to the bar, sections of 4, 4 and 8 bars end at step 256.
        var duration = _meter.TimeOf(chords.Count * _meter.StepsPerBar);
        return new Score(duration, _loops, _echoBeats * _meter.BeatLength, [.. _tracks.Values]);
    }

    private static void Declare<T>(IDictionary<string, T> known, Statement line, T value)
    {
        if (!known.TryAdd(line.Word(0), value))
            throw line.Fault($"There is already a {line.Keyword} '{line.Word(0)}'.");
    }

    private static T Find<T>(IDictionary<string, T> known, string name, string kind, Statement line) =>
        known.TryGetValue(name, out var value) ? value : throw line.Fault($"There is no {kind} '{name}'.");
}
