namespace Orvane.Internal;

/// <summary>A network's side of one full-screen ad unit.</summary>
public interface IFullScreenAdBridge : IDisposable
{
    bool IsLoaded { get; }

    void Initialize();

    Task<(bool Success, string Message)> Load();

    /// <summary>Completes once the ad has been closed or has failed to show.</summary>
    Task<(AdResult Result, string Message)> Show();
}
