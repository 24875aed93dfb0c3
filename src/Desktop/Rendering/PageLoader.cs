namespace Desktop;

/// <summary>Unpacks atlas pages. Those that every screen shares start on threads of their own while the window opens.</summary>
internal sealed class PageLoader
{
    private readonly Assets _assets;
    private readonly Dictionary<AtlasPage, Task<PagePixels>> _early = [];

    public PageLoader(Assets assets)
    {
        _assets = assets;
        foreach (var page in assets.Atlas.Pages.Where(page => page.IsShared))
            _early[page] = Task.Factory.StartNew(() => new PagePixels(assets, page), TaskCreationOptions.LongRunning);
    }

    public int PageCount => _assets.Atlas.Pages.Count;

    public PagePixels Load(AtlasPage page) =>
        _early.Remove(page, out var task) ? task.GetAwaiter().GetResult() : new PagePixels(_assets, page);
}
