namespace Desktop;

/// <summary>Unpacks atlas pages. Those that every screen shares start on threads of their own while the window opens.</summary>
internal sealed class PageLoader(Assets assets)
{
    private readonly Task<Dictionary<AtlasPage, Task<PagePixels>>> _early = InBackground(() => assets.Atlas.Pages
        .Where(page => page.IsShared)
        .ToDictionary(page => page, page => InBackground(() => new PagePixels(assets, page))));

    public IReadOnlyList<AtlasPage> Pages => assets.Atlas.Pages;

    public PagePixels Load(AtlasPage page) => _early.GetAwaiter().GetResult().Remove(page, out var task)
        ? task.GetAwaiter().GetResult()
        : new PagePixels(assets, page);

    private static Task<T> InBackground<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
