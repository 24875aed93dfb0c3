namespace Orvane;

/// <summary>The provider's remote configuration. Reads answer the active values, else the defaults.</summary>
public interface IRemoteConfigSdk : IRemoteConfigValues
{
    /// <summary>Whether the last fetch, which may have been made in an earlier run, succeeded.</summary>
    bool LastFetchSucceeded { get; }

    /// <summary>Makes the values of the last fetch the active ones.</summary>
    Task Activate();

    Task SetDefaults(IReadOnlyDictionary<string, object?> defaults);

    Task Fetch();
}
