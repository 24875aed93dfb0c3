using Orvane.Internal;

namespace Harness;

// What a player does with a house ad or the purchase sheet. Each waits for it to appear and for the answer to arrive.
public partial class TestHost
{
    /// <summary>Watches the full-screen ad to its end, which earns the reward if there is one.</summary>
    public AdFormat WatchAd() => LeaveAd(HouseAdScreen.ContinueName);

    /// <summary>Closes the full-screen ad at once, which forfeits the reward if there is one.</summary>
    public AdFormat CloseAd() => LeaveAd(HouseAdScreen.CloseName);

    public void Buy() => ClickWhenReady(PurchaseSheet.BuyName);

    public void CancelPurchase() => ClickWhenReady(PurchaseSheet.CancelName);

    private AdFormat LeaveAd(string button)
    {
        var format = Expect<HouseAdScreen>().Format;
        ClickWhenReady(button);
        WaitUntil(() => BackgroundManager.LockCounter == 0 || Find<CoverCanvas>() is not null, "the ad's answer");
        return format;
    }
}
