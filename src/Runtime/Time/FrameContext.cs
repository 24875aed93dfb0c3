namespace Orvane.Runtime;

/// <summary>Brings every awaited task back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _posted = new();

    // A back end or a file may finish its work on a thread of its own, and post while the frame loop runs.
    private readonly Lock _gate = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
            _posted.Enqueue((d, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts waits for the next call.</summary>
    public void RunPosted(Host host)
    {
        for (var count = Count(); count > 0; count--)
            host.Guard(Next(), static work => work.Callback(work.State));
    }

    private int Count()
    {
        lock (_gate)
            return _posted.Count;
    }

    private (SendOrPostCallback Callback, object? State) Next()
    {
        lock (_gate)
            return _posted.Dequeue();
    }
}
