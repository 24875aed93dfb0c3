namespace Orvane;

/// <summary>
/// A text of the save that does not fit its record. The save as a whole may still be good, and its backup may hold the
/// record in good order.
/// </summary>
public sealed class DamagedRecordException(string file, string problem, Exception? cause = null)
    : ContentException(file, problem, cause);
