namespace Orvane.Internal;

/// <summary>
/// A service's link to a back end that may answer late, refuse or never answer. Calls wait in a queue for the
/// answer, and start-up waits for it only so long.
/// </summary>
internal sealed class BackendConnection(Func<Task<bool>> connect)
{
    private const int MaxPendingCalls = 1000;

    private readonly Queue<Action> _pendingCalls = new();
    private Task? _initializer;
    private bool? _answer;

    public bool IsReady => _answer == true;

    /// <summary>Ends with the back end's start-up or after <paramref name="timeOut"/> seconds. Never fails.</summary>
    public Task Initialize(float timeOut) =>
        _initializer ??= Task.WhenAny(AwaitAnswer(), Host.Current.Time.Delay((int)(timeOut * 1000)));

    public void Send(Action call)
    {
        if (IsReady)
        {
            call();
        }
        else if (_answer is null)
        {
            if (_pendingCalls.Count == MaxPendingCalls)
                _pendingCalls.Dequeue();
            _pendingCalls.Enqueue(call);
        }
    }

    private async Task AwaitAnswer()
    {
        _answer = await connect();
        while (IsReady && _pendingCalls.TryDequeue(out var call))
            call();
    }
}
