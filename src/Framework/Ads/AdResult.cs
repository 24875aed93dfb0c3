namespace Orvane;

/// <summary>How the showing of a full-screen ad ended. Only <see cref="Completed"/> earns a reward.</summary>
public enum AdResult
{
    NotConfigured,
    NotInitialized,
    NotLoaded,
    Canceled,
    Completed,
    Capped,
    Failed,
}
