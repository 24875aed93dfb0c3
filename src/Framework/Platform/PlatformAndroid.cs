/*
 * Answers the platform calls on Android: the version code comes from the bridge, vibration goes
 * through one Vibration object, and the tracking request completes at once.
 */
using System.Globalization;

namespace Orvane.Internal;

/// <summary>An Android device, reached through its bridge.</summary>
public sealed class PlatformAndroid(IAndroidBridge android) : IPlatformImpl
{
    private readonly Vibration _vibration = new(android);

    public string GetVersionCode() => android.GetVersionCode().ToString(CultureInfo.InvariantCulture);

    public Task RequestTrackingAuthorization() => Task.CompletedTask;

    /// <summary>
    /// Seconds become whole milliseconds with the rest cut off, so 0.25 gives 250.
    /// </summary>
    public void Vibrate(float duration, int amplitude) =>
        _vibration.Vibrate((long)(duration * 1000), amplitude, cancel: false);
}
