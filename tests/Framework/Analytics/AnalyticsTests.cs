/*
 * Checks what analytics managers send, as text. The console manager is left uninitialised, so its
 * events queue until a test starts it, while the provider manager is initialised in the
 * constructor and sends to FakeBackend at once. Expected lines come from the host's console for
 * the first and from the backend's Calls for the second.
 */
namespace Tests;

public class AnalyticsTests
{
    private readonly TestHost _host = new();
    private readonly FakeBackend _backend = FakeBackend.Ready();
    private readonly IAnalyticsManager _console = new ConsoleAnalyticsManager.Builder().Build();
    private readonly IAnalyticsManager _provider;

    public AnalyticsTests()
    {
        _provider = new FirebaseAnalyticsManager.Builder(_backend).Build();
        _host.Await(_provider.Initialize(1));
    }

    [Fact]
    public void AQueuedEventKeepsItsOwnValuesAndTheContextOfItsMoment()
    {
        // German writes a decimal comma, so 1.5 and 0.5 below show that the output ignores the
        // current culture.
        using var german = new GermanCulture();
        _console.PushParameter("level", 4);
        // The event's own level replaces the pushed 4, hence "level=1.5".
        _console.LogEvent("a", new() { ["level"] = 1.5 });
        _console.PushScreen("menu");
        _console.LogEvent(new ChildEvent());
        // Popped before the queue is sent, yet the click must still carry level 4 and screen
        // "menu". The context is therefore taken when the event is logged.
        _console.PopParameter("level");
        _console.PopScreen();
        _console.LogAdRevenue(AdNetwork.AdMob, "house", 0.5, "USD", AdFormat.AppOpen, "unit");

        _host.Await(_console.Initialize(1));

        Assert.Equal(
            [
                "[a] [level=1.5]", "screen=menu", "[click] [Twice=True] [button=play] [level=4] [screen=menu]",
                "screen=", "[network=house] revenue=0.5 format=AppOpen",
            ],
            _host.Console.Lines);
    }

    [Fact]
    public void PoppingAScreenReportsTheOneBelowToEveryManager()
    {
        var both = new MultiAnalyticsManager([_console, _provider]);
        both.PushScreen("a");
        both.PushScreen("b");

        // The first pop reports "a" again, the second reports a view without a screen, and the
        // third finds nothing, returns false and sends nothing.
        Assert.Equal((true, true, false), (both.PopScreen(), both.PopScreen(), both.PopScreen()));
        Assert.Equal(
            ["screen_view screen_name=a", "screen_view screen_name=b", "screen_view screen_name=a", "screen_view []"],
            _backend.Calls);
    }

    /// <summary>
    /// A lone parameter uses the typed overload, while several go as a list in which whole numbers
    /// are long. A bool is sent as 1, and a float as a double.
    /// </summary>
    [Theory]
    [InlineData(true, "int 1", "long 1")]
    [InlineData(3, "int 3", "long 3")]
    [InlineData(3L, "long 3", "long 3")]
    [InlineData(3f, "double 3", "double 3")]
    [InlineData(3d, "double 3", "double 3")]
    [InlineData("x", "x", "x")]
    public void AValueGoesThroughTheProvidersCallForItsKind(object value, string alone, string inAList)
    {
        _provider.LogEvent("e", new() { ["k"] = value });
        _provider.LogEvent("e", new() { ["k"] = value, ["t"] = "y" });

        Assert.Equal([$"e k={alone}", $"e [k={inAList}, t=y]"], _backend.Calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(AdFormat.Rect)]
    public void AValueOfAnotherKindIsRefused(object? value)
    {
        // The valid "t" comes first, so an empty call list shows that one bad value stops the
        // whole event and not just its own parameter.
        Assert.Throws<ArgumentException>(() => _provider.LogEvent("e", new() { ["t"] = "y", ["k"] = value }));
        Assert.Empty(_backend.Calls);
    }

    /// <summary>
    /// A network or format without a name of its own, such as the undefined value 9, is reported as
    /// "Others".
    /// </summary>
    [Theory]
    [InlineData(AdNetwork.AppLovin, AdFormat.RewardedInterstitial, "AppLovin", "Rewarded Interstitial")]
    [InlineData(AdNetwork.Pangle, (AdFormat)9, "Others", "Others")]
    public void AdRevenueIsAnImpressionWithoutTheGlobalParameters(
        AdNetwork network, AdFormat format, string platform, string formatName)
    {
        _provider.PushParameter("level", 4);
        // AdMob revenue sends nothing here, so the single call expected below belongs to the
        // second request. The pushed level must not appear in it.
        _provider.LogAdRevenue(AdNetwork.AdMob, "house", 2, "USD", format, "unit");
        _provider.LogAdRevenue(network, "house", 2, "USD", format, "unit");

        Assert.Equal(
            $"ad_impression [ad_platform={platform}, ad_source=house, ad_unit_name=unit, ad_format={formatName}, " +
            "value=double 2, currency=USD]",
            Assert.Single(_backend.Calls));
    }

    private class BaseEvent : IAnalyticsEvent
    {
        [AnalyticsParameter("button")] public string Button = "play";

        public string Name => "click";
    }

    private sealed class ChildEvent : BaseEvent
    {
        /// <summary>
        /// Without a name in the attribute, the member's own name becomes the key. It is listed
        /// before the inherited button.
        /// </summary>
        [AnalyticsParameter] public bool Twice => true;
    }
}
