namespace Orvane.Runtime;

/// <summary>Objects that the framework asks for by path, and whose look the game supplies.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<SceneObject>> _factories = [];

    public void Register(string path, Func<SceneObject> build) => _factories[path] = build;

    /// <summary>A new copy, not yet in any scene.</summary>
    public SceneObject Create(string path) => _factories.TryGetValue(path, out var build)
        ? build()
        : throw new InvalidOperationException($"There is no template \"{path}\"");
}
