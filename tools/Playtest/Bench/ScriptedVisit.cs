namespace Playtest;

/// <summary>
/// A walk through the real game that runs as a flow of its own, one window frame at a time, and says when it is over.
/// </summary>
internal abstract class ScriptedVisit
{
    private Task? _visit;

    protected static FrameTime Time => Host.Current.Time;

    protected static ISceneManager Scenes => ServiceLocator.Instance.Resolve<ISceneManager>();

    /// <returns>Whether the visit is over.</returns>
    public virtual bool Advance(int frame)
    {
        _visit ??= Run();
        if (_visit.IsCompleted)
            _visit.GetAwaiter().GetResult();
        return _visit.IsCompleted;
    }

    protected static async Task<T> Find<T>() where T : class
    {
        while (Host.Current.Scenes.Find<T>() is null)
            await Time.NextFrame();
        return Host.Current.Scenes.Find<T>()!;
    }

    protected static async Task Click(string name)
    {
        var (input, scene) = (Host.Current.Input, Host.Current.Scenes.Root);
        var button = scene.Descendants().OfType<Button>().Last(button => button.Name == name);
        input.PressPointer(button.CanvasRect.Center);
        input.ReleasePointer(button.CanvasRect.Center);
        await Time.NextFrame();
    }

    protected abstract Task Run();
}
