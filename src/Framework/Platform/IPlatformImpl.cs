namespace Orvane.Internal;

/// <summary>The device services that differ from one system to the next.</summary>
public interface IPlatformImpl
{
    string GetVersionCode();

    Task RequestTrackingAuthorization();

    /// <param name="duration">In seconds.</param>
    /// <param name="amplitude">From 1 to 255; 0 is the device's default.</param>
    void Vibrate(float duration, int amplitude);
}
