namespace Orvane.Internal;

/// <summary>The full-screen lock: while anything holds it, no full-screen ad starts.</summary>
public static class BackgroundManager
{
    /// <summary>How many ads, purchases and restorations cover the game just now.</summary>
    public static int LockCounter
    {
        get => Host.Current.Shared<State>().Counter;
        set => Host.Current.Shared<State>().Counter = value;
    }

    /// <summary>Runs a flow under the lock and behind the input blocker, and lifts both however it ends.</summary>
    internal static async Task<T> Cover<T>(Func<Task<T>> flow)
    {
        LockCounter++;
        try
        {
            return await BlockDialog.Block(flow);
        }
        finally
        {
            LockCounter--;
        }
    }

    private sealed class State
    {
        public int Counter { get; set; }
    }
}
