/*
 * Translates analytics calls into the provider's typed events. LogEvent sends a lone parameter
 * through the SDK overload for its type, and any other number of them as an array; both ways go
 * through Parse, which settles what types are accepted. Ad revenue becomes one ad_impression event
 * with fixed keys. Initialize is left to FirebaseInitializer, and BaseAnalyticsManager holds calls
 * until it has answered.
 */
namespace Orvane.Internal;

/// <summary>Hands analytics calls to the provider, converting each value to one of its typed parameters.</summary>
public sealed class FirebaseAnalyticsBridge(IBackendSdk sdk) : IAnalyticsBridge
{
    public Task<bool> Initialize() => FirebaseInitializer.Initialize(sdk);

    public void LogScreen(string? name)
    {
        // Null means that no screen is left on the stack, so the event goes without a name
        // parameter.
        if (name is null)
            sdk.Analytics.LogEvent(IAnalyticsSdk.ScreenViewEvent);
        else
            sdk.Analytics.LogEvent(IAnalyticsSdk.ScreenViewEvent, IAnalyticsSdk.ScreenNameParameter, name);
    }

    public void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        // The count includes what the manager has added: an event logged without parameters, while
        // Home is the current screen and no globals are set, arrives with screen=Home alone and
        // takes this path.
        if (parameters is { Count: 1 })
            LogSingle(name, parameters.First());
        else
            sdk.Analytics.LogEvent(name, [.. (parameters ?? []).Select(Parse)]);
    }

    public void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit, Dictionary<string, object?> extraParameters)
    {
        // This network reports its impressions to the provider by itself.
        if (mediationNetwork == AdNetwork.AdMob)
            return;

        sdk.Analytics.LogEvent(
            "ad_impression",
            new SdkParameter("ad_platform", PlatformName(mediationNetwork)),
            new SdkParameter("ad_source", monetizationNetwork),
            new SdkParameter("ad_unit_name", adUnit),
            new SdkParameter("ad_format", FormatName(format)),
            new SdkParameter("value", revenue),
            new SdkParameter("currency", currencyCode));
    }

    private void LogSingle(string name, KeyValuePair<string, object?> entry)
    {
        switch (Parse(entry).Value)
        {
            // Parse's result holds bool and int values as long, so the original value is checked
            // to choose the int overload: true is sent as int 1, while 5L falls to the next case.
            case long number when entry.Value is bool or int:
                sdk.Analytics.LogEvent(name, entry.Key, (int)number);
                break;
            case long number:
                sdk.Analytics.LogEvent(name, entry.Key, number);
                break;
            case double number:
                sdk.Analytics.LogEvent(name, entry.Key, number);
                break;
            case string text:
                sdk.Analytics.LogEvent(name, entry.Key, text);
                break;
        }
    }

    /// <summary>
    /// A bool becomes 1 or 0. Null and types not listed, such as decimal or an enum, throw, and the
    /// event is not sent.
    /// </summary>
    private static SdkParameter Parse(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        bool flag => new(entry.Key, flag ? 1 : 0),
        int number => new(entry.Key, number),
        long number => new(entry.Key, number),
        float number => new(entry.Key, number),
        double number => new(entry.Key, number),
        string text => new(entry.Key, text),
        var other => throw new ArgumentException(
            $"The analytics parameter \"{entry.Key}\" cannot hold {other?.GetType().Name ?? "null"}"),
    };

    /// <summary>
    /// AdMob does not get here, as LogAdRevenue returns first.
    /// </summary>
    private static string PlatformName(AdNetwork network) => network switch
    {
        AdNetwork.AppLovin => "AppLovin",
        AdNetwork.IronSource => "IronSource",
        _ => "Others",
    };

    private static string FormatName(AdFormat format) => format switch
    {
        AdFormat.Banner => "Banner",
        AdFormat.Rect => "Rect",
        AdFormat.AppOpen => "App Open",
        AdFormat.Interstitial => "Interstitial",
        AdFormat.RewardedInterstitial => "Rewarded Interstitial",
        AdFormat.Rewarded => "Rewarded",
        _ => "Others",
    };
}
