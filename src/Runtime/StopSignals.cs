using System.Runtime.InteropServices;

namespace Orvane.Runtime;

/// <summary>
/// Takes SIGTERM, SIGINT and SIGHUP alike as the wish that the game end by itself, which it does after the frame under
/// way. If the loop has not heeded the wish a short while later, or a second signal comes first, it ends at once: a
/// frame loop that no longer answers, or a frame stuck in a call to the system, would otherwise keep it for good. That
/// cannot tear the save, which is only ever replaced whole, by a rename.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long a game that a signal has asked to end has to heed it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Func<bool> _onSignal;
    private readonly TimeSpan _patience;
    private readonly PosixSignalRegistration[] _registrations;
    private readonly ManualResetEventSlim _heeded = new();
    private int _count;

    /// <param name="onSignal">
    /// Runs first on every signal, on a thread of its own. It returns false where the process cannot end by itself,
    /// which then ends at once.
    /// </param>
    public StopSignals(Func<bool>? onSignal = null)
        : this(onSignal, Patience)
    {
    }

    /// <param name="onSignal">As for the other constructor.</param>
    /// <param name="patience">How long the loop has to heed a first signal; may be infinite.</param>
    public StopSignals(Func<bool>? onSignal, TimeSpan patience)
    {
        _onSignal = onSignal ?? (() => true);
        _patience = patience;
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];
    }

    /// <summary>Whether a signal has asked the game to end.</summary>
    public bool IsRequested => Volatile.Read(ref _count) > 0;

    /// <summary>
    /// Tells that the loop has got through a frame since the request and is ending by itself, however long its last
    /// save then takes on a busy machine: the process is no longer ended for want of patience.
    /// </summary>
    public void Heed() => _heeded.Set();

    public void Dispose()
    {
        // The wait for a first signal may still be on when the game has ended its window, as after an error box that
        // the signal closed: the event must stay usable for it, and needs no disposing of its own.
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // A signal that is not cancelled takes its default course: the process ends at once, killed by it. Nothing is
    // written from here, so no file can be left half-way. Each signal is handled on a thread of its own, so the wait
    // for the first does not hold up a second; a process that ends by itself meanwhile takes the waiting thread along.
    private void Handle(PosixSignalContext context)
    {
        var isFirst = Interlocked.Increment(ref _count) == 1;
        context.Cancel = _onSignal() && isFirst && _heeded.Wait(_patience);
    }
}
