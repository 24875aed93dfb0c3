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

    /// <summary>
    /// Runs a flow under the lock and behind the input blocker, with game time held, and lifts all three however it
    /// ends.
    /// </summary>
    internal static async Task<T> Cover<T>(Func<Task<T>> flow)
    {
        LockCounter++;

        // Held until the flow has answered, not only while its screen is up: a rewarded ad answers a little after it
        // has closed, and a level whose time ran out meanwhile would lose the reward.
        var hold = Host.Current.Time.Hold();
        try
        {
            return await BlockDialog.Block(flow);
        }
        finally
        {
            hold.Dispose();
            LockCounter--;
        }
    }

    private sealed class State
    {
        public int Counter { get; set; }
    }
}
