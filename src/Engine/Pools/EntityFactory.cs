namespace Orvane;

/// <summary>Builds entities from templates. Of several that fit a type, the one added first is used.</summary>
public sealed class EntityFactory : IComponentFactory
{
    private readonly List<(Type Type, Func<SceneObject> Build)> _prefabs = [];

    /// <summary>Adds a template whose top object carries a <typeparamref name="T"/>.</summary>
    public EntityFactory Add<T>(Func<SceneObject> template)
        where T : Entity
    {
        _prefabs.Add((typeof(T), template));
        return this;
    }

    public Component Create(Type type) =>
        GetPrefab(type)?.Invoke().Get<Entity>()
        ?? throw new ArgumentNullException(null, $"Cannot find prefab for type {type.FullName}");

    public Func<SceneObject>? GetPrefab(Type type) => _prefabs.Find(prefab => prefab.Type.IsAssignableTo(type)).Build;
}
