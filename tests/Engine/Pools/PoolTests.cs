/*
 * Checks how pools choose a template for a requested type, and how an instance is released and
 * handed out again.
 */
using static Tests.TestWorld;

namespace Tests;

public sealed class PoolTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void TheFirstTemplateThatCarriesTheTypeIsBuiltIntoTheScene()
    {
        var pool = new PoolManager(new EntityFactory()
            .Add<Bird>(() => new SceneObject { Components = { new Bird() } })
            .Add<Owl>(() => new SceneObject { IsActive = false, Components = { new Owl() } }));

        // Asking for the base type matches the bird template because it was added first. The owl
        // template is inactive, yet its instance must come out awake.
        Assert.IsType<Bird>(pool.Create<Entity>().Instance);
        Assert.True(pool.Create<Owl>().Instance.IsAwake);
        Assert.Single(_host.All<Owl>());
    }

    [Fact]
    public void ADestroyerHearsOfEachReleaseOnceTheInstanceIsBack()
    {
        var destroyer = new Destroyer();
        var pool = new GenericComponentPool<Rock>(
            new PrefabComponentFactory(() => new SceneObject().Add(new Rock())), destroyer);
        var (rock, release) = pool.Create(typeof(Rock));

        release();

        // The false shows that the object was already inactive when the destroyer was called.
        Assert.Equal([(rock, false)], destroyer.Released);
        Assert.Same(rock, pool.Create(typeof(Rock)).Instance);
    }

    private sealed class Destroyer : IComponentDestroyer
    {
        public List<(Component Instance, bool WasActive)> Released { get; } = [];

        /// <summary>
        /// The flag is read during the call, since reuse may change it later.
        /// </summary>
        public void Destroy(Component instance) => Released.Add((instance, instance.Object.IsActive));
    }
}
