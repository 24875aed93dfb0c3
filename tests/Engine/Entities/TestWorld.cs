/*
 * Wires a TestHost, a ServiceLocator, a pool and an EntityManager together, so that entity tests
 * need only create entities and step the manager.
 */
namespace Tests;

/// <summary>An entity manager with the game's step lengths over three bare entity classes.</summary>
internal sealed class TestWorld
{
    public const float Step = 1 / 60f;

    public TestWorld()
    {
        var factory = new EntityFactory().Add<Rock>(Build<Rock>).Add<Bird>(Build<Bird>).Add<Owl>(Build<Owl>);
        View = Host.Add(new SceneObject());
        Manager = new EntityManager(Locator, new PoolManager(factory.AddView(View)), Step, 0.001f, []);
        // The manager takes the locator in its constructor, so it can be registered there only
        // afterwards.
        Locator.Provide(Manager);
    }

    public TestHost Host { get; } = new();

    public ServiceLocator Locator { get; } = new();

    public SceneObject View { get; }

    public EntityManager Manager { get; }

    public void AddActivity(Action<float> step) => Manager.AddActivity(new Activity(step));

    /// <summary>
    /// Builds the object that carries an entity. A Rock gets no UpdateComponent, so tests that need
    /// updates must use a Bird or an Owl.
    /// </summary>
    private static SceneObject Build<T>()
        where T : Entity, new()
    {
        var root = new SceneObject { Components = { new T() } };
        if (typeof(T) != typeof(Rock))
            root.Add(new UpdateComponent());
        return root;
    }

    public sealed class Rock : Entity;

    public class Bird : Entity;

    public sealed class Owl : Bird;

    private sealed class Activity(Action<float> step) : IActivity
    {
        public void ProcessUpdate(float delta) => step(delta);
    }
}
