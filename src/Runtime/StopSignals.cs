using System.Runtime.InteropServices;

namespace Orvane.Runtime;

/// <summary>
/// Takes SIGTERM, SIGINT and SIGHUP alike as the wish that the game end by itself, which it does after the frame under
/// way. A second one, before the first has ended the process, ends it at once: a frame loop that no longer answers
/// would otherwise keep it for good. That cannot tear the save, which is only ever replaced whole, by a rename.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly Func<bool> _onSignal;
    private readonly PosixSignalRegistration[] _registrations;
    private int _count;

    /// <param name="onSignal">
    /// Runs first on every signal, on a thread of its own. It returns false where the process cannot end by itself,
    /// which then ends at once.
    /// </param>
    public StopSignals(Func<bool>? onSignal = null)
    {
        _onSignal = onSignal ?? (() => true);
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];
    }

    /// <summary>Whether a signal has asked the game to end.</summary>
    public bool IsRequested => Volatile.Read(ref _count) > 0;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // A signal that is not cancelled takes its default course: the process ends at once, killed by it. Nothing is
    // written from here, so no file can be left half-way.
    private void Handle(PosixSignalContext context)
    {
        var isFirst = Interlocked.Increment(ref _count) == 1;
        context.Cancel = _onSignal() && isFirst;
    }
}
