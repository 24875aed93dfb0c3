namespace Orvane;

/// <summary>Loads the scenes that are registered with the host.</summary>
public sealed class SceneManager : ISceneManager
{
    public async Task<T> LoadScene<T>(string sceneName) where T : class
    {
        var scenes = Host.Current.Scenes;
        await scenes.Load(sceneName);
        return scenes.Find<T>() ?? throw new ArgumentNullException(
            nameof(sceneName), $"The scene \"{sceneName}\" has no active {typeof(T).Name}");
    }
}
