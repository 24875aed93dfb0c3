namespace Desktop;

/// <summary>Hands links to the system. SDL passes them as one argument, never through a shell.</summary>
internal sealed class LinkOpener(IConsole console) : ILinkOpener
{
    public void Open(string url)
    {
        if (!Sdl.OpenUrl(url))
            console.Warning($"No program here opens {new Uri(url).Scheme} links");
    }
}
