namespace Orvane.Runtime;

/// <summary>Objects that the framework asks for by path, and whose look the game supplies.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<SceneObject>> _factories = [];

    public void Register(string path, Func<SceneObject> build) => _factories[path] = build;

    /// <summary>
    /// A new copy, not yet in any scene; <paramref name="fallback"/> makes it if the game has no look.
    /// </summary>
    public SceneObject Create(string path, Func<SceneObject> fallback) =>
        _factories.GetValueOrDefault(path, fallback)();
}
