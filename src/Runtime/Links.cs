namespace Orvane.Runtime;

/// <summary>The device that hands a link to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(string url);
}

/// <summary>Opens web and mail links, and nothing that could start another kind of program.</summary>
public sealed class Links(ILinkOpener opener, IConsole console)
{
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
        && url.StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase);

    public void Open(string url)
    {
        if (IsAllowed(url))
            opener.Open(url);
        else
            console.Error($"Refused to open \"{url}\": only http, https and mailto links are opened");
    }
}
