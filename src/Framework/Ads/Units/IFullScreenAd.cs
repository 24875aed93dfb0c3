namespace Orvane.Internal;

/// <summary>An ad unit that covers the game until it is closed.</summary>
public interface IFullScreenAd : IAd
{
    Task<(AdResult Result, string Message)> Show();
}
