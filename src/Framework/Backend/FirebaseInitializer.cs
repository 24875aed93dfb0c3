namespace Orvane.Internal;

/// <summary>Runs the provider's dependency check once and gives the same answer to every bridge that asks.</summary>
public static class FirebaseInitializer
{
    public static Task<bool> Initialize(IBackendSdk sdk) => Host.Current.Shared<State>().Initializer ??= Check(sdk);

    private static async Task<bool> Check(IBackendSdk sdk)
    {
        try
        {
            return await sdk.CheckAndFixDependencies() == DependencyStatus.Available;
        }
        catch (Exception)
        {
            // The game works without the provider, whatever is wrong with it.
            return false;
        }
    }

    private sealed class State
    {
        public Task<bool>? Initializer { get; set; }
    }
}
