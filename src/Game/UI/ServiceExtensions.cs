/*
 * Gives callers one call per scene change, all of which end in the private Open. Open hands the
 * fade a job that runs the optional work, loads the scene and then prepares it. The public
 * overloads pass no work, while the internal ones let a caller slip some in behind the fade.
 */
namespace App;

/// <summary>Moves between the game's main scenes, each time behind the screen fade.</summary>
public static class ServiceExtensions
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Completes once the level's opening flows are over.</summary>
    public static Task OpenLevel(this ISceneManager manager, int level) => manager.OpenLevel(level, whileCovered: null);

    /// <summary>
    /// The named null picks the internal overload; without it the method would call itself without
    /// end.
    /// </summary>
    public static Task OpenMenu(this ISceneManager manager) => manager.OpenMenu(whileCovered: null);

    public static Task OpenMap(this ISceneManager manager) => manager.OpenMap(whileCovered: null);

    public static Task OpenSkins(this ISceneManager manager) => manager.Open<SkinScene>(
        SkinScene.SceneName, beforeLoad: null, skins => skins.ShowTab(SkinScene.TabType.Hero));

    internal static async Task OpenLevel(this ISceneManager manager, int level, Func<Task>? whileCovered)
    {
        // LoadLevel runs as part of the fade's job, but ShowFlows waits until the fade's task has
        // completed.
        var screen = await manager.Open<LevelScene>(LevelScene.SceneName, whileCovered, next => next.LoadLevel(level));
        await screen.ShowFlows();
    }

    internal static Task OpenMenu(this ISceneManager manager, Func<Task>? whileCovered) =>
        manager.Open<MenuScene>(MenuScene.SceneName, whileCovered);

    internal static Task OpenMap(this ISceneManager manager, Func<Task>? whileCovered) =>
        manager.Open<MapScene>(MapScene.SceneName, whileCovered);

    private static Task<T> Open<T>(
        this ISceneManager manager, string sceneName, Func<Task>? beforeLoad, Action<T>? afterLoad = null)
        where T : class =>
        TransitionLayer.Fade(FadeSeconds, async () =>
        {
            // Awaited before the load starts, so if this work throws, the scene is not loaded.
            if (beforeLoad is not null)
                await beforeLoad();
            var screen = await manager.LoadScene<T>(sceneName);
            afterLoad?.Invoke(screen);
            return screen;
        });
}
