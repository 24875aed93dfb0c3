namespace Baker;

/// <summary>A piece or an effect, ready to be played. Times are seconds.</summary>
internal sealed record Score(double Duration, bool Loops, double EchoDelay, IReadOnlyList<Track> Tracks);

/// <summary>One player of a score.</summary>
/// <param name="Voice">The layers that sound together for each note.</param>
/// <param name="Level">Its loudness while it plays, in decibels, relative to the other tracks.</param>
/// <param name="Echo">The share of it that goes into the echo.</param>
/// <param name="From">The lowest pitch that chords are built on, and the pitch of drum hits.</param>
internal sealed record Track(IReadOnlyList<VoiceLayer> Voice, double Level, double Echo, int From)
{
    public List<Note> Notes { get; } = [];
}

/// <summary>A note in seconds. Its pitch is in semitones, 60 being middle C.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, float Velocity);
