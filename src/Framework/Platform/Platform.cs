using Orvane.Internal;

namespace Orvane;

/// <summary>The application's version, mail, tracking consent and vibration, whatever the device.</summary>
public static class Platform
{
    /// <summary>The device's side of it; the desktop's until a host sets another.</summary>
    public static IPlatformImpl Impl
    {
        get => Host.Current.Shared<State>().Impl;
        set => Host.Current.Shared<State>().Impl = value;
    }

    internal static Version Version => typeof(Platform).Assembly.GetName().Version!;

    public static string GetVersionName() => Version.ToString(3);

    public static string GetVersionCode() => Impl.GetVersionCode();

    /// <summary>Opens a mail to <paramref name="recipient"/> in the player's mail program.</summary>
    public static void SendMail(string recipient, string subject, string body) => Host.Current.Links.Open(
        $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static Task RequestTrackingAuthorization() => Impl.RequestTrackingAuthorization();

    public static void Vibrate(float duration, int amplitude) => Impl.Vibrate(duration, amplitude);

    private sealed class State
    {
        public IPlatformImpl Impl { get; set; } = new PlatformDesktop();
    }
}
