namespace Orvane;

/// <summary>Switches the whole screen from one scene to another.</summary>
[Service("ISceneManager")]
public interface ISceneManager
{
    /// <returns>The new scene's first active <typeparamref name="T"/>, already awake.</returns>
    Task<T> LoadScene<T>(string sceneName) where T : class;
}
