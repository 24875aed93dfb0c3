namespace Orvane.Internal;

/// <summary>A full-screen ad that starts loading its successor after every show.</summary>
public sealed class AutoLoadFullScreenAd(IFullScreenAd ad) : AutoLoadAd(ad), IFullScreenAd
{
    private readonly IFullScreenAd _ad = ad;

    public async Task<(AdResult Result, string Message)> Show()
    {
        try
        {
            return await _ad.Show();
        }
        finally
        {
            Load().Forget();
        }
    }
}
