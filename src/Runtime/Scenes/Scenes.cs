namespace Orvane.Runtime;

/// <summary>The scenes that the game can load, the one that is loaded, and what outlives them all.</summary>
public sealed class Scenes
{
    private readonly Host _host;
    private readonly Dictionary<string, Func<SceneObject>> _factories = [];

    internal Scenes(Host host) => _host = host;

    /// <summary>The top of the loaded scene.</summary>
    public SceneObject Root { get; private set; } = SceneObject.CreateRoot("");

    /// <summary>The top of what scene loads leave alone.</summary>
    public SceneObject Persistent { get; } = SceneObject.CreateRoot("persistent");

    public string CurrentName => Root.Name;

    public void Register(string name, Func<SceneObject> build) => _factories[name] = build;

    /// <summary>Puts an object into the loaded scene, which wakes it.</summary>
    public T Add<T>(T item) where T : SceneObject => Root.AddChild(item);

    /// <summary>Like <see cref="Add{T}"/>, for an object that lives as long as the host.</summary>
    public T Keep<T>(T item) where T : SceneObject => Persistent.AddChild(item);

    /// <summary>
    /// Loads a scene in the next frame, so that the caller is never destroyed in the middle of its call.
    /// </summary>
    public async Task Load(string name)
    {
        await _host.Time.NextFrame();
        LoadNow(name);
    }

    /// <summary>Destroys the loaded scene completely, then builds and wakes the new one.</summary>
    public void LoadNow(string name)
    {
        if (!_factories.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene \"{name}\"", nameof(name));

        Root.Destroy();
        _host.Collisions.ForgetPending();
        Root = SceneObject.CreateRoot(name);
        Add(build());
    }

    /// <summary>The first active object or component of a type.</summary>
    public T? Find<T>() where T : class => Root.FindInChildren<T>() ?? Persistent.FindInChildren<T>();
}
