namespace Orvane.Runtime;

/// <summary>Brings every awaited task back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts waits for the next call.</summary>
    public void RunPosted(Host host)
    {
        for (var count = _posted.Count; count > 0; count--)
            host.Guard(_posted.Dequeue(), static work => work.Callback(work.State));
    }
}
