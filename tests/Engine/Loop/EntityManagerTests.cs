/*
 * Exercises the entity manager from outside: how it cuts frame time into steps, when created and
 * killed entities show in its lists, how it reuses them, and what remains after an activity
 * throws. The tests register activities and drive them through ProcessUpdate, since changes made
 * inside an activity become visible later than changes made between updates. The randomised test
 * keeps its own model beside the manager, and AssertMatches compares the two.
 */
using Orvane.Internal;
using static Tests.TestWorld;

namespace Tests;

public sealed class EntityManagerTests
{
    private readonly TestWorld _world = new();

    private EntityManager Manager => _world.Manager;

    /// <summary>
    /// Time is spent in whole steps, and what is left runs as a shorter one in the same frame: 0.02
    /// gives Step and 0.003333332, so the following frame of 0 adds nothing. A tiny rest is carried
    /// over instead: 0.0005 waits, the second 0.0005 makes 0.001 and runs, and the third waits
    /// again.
    /// </summary>
    [Theory]
    [InlineData(new[] { Step, Step }, new[] { Step, Step })]
    [InlineData(new[] { 0.02f, 0 }, new[] { Step, 0.0033333320f })]
    [InlineData(new[] { 0.0005f, 0.0005f, 0.0005f }, new[] { 0.001f })]
    [InlineData(new[] { 0.05f }, new[] { Step, Step, 0.016666664f })]
    [InlineData(new[] { 0.1f }, new[] { Step, Step, Step, Step, Step, Step })]
    public void FramesBecomeFullStepsAndARemainder(float[] frames, float[] expected)
    {
        List<float> steps = [];
        _world.AddActivity(steps.Add);

        Array.ForEach(frames, Manager.ProcessUpdate);

        Assert.Equal(expected, steps);
    }

    /// <summary>
    /// The model expects a last-in, first-out pool for each concrete type. The list made holds
    /// distinct instances in creation order, dead ones included, and alive is the subset now in
    /// use.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomCreationsAndKillsKeepListsAndPoolsEqualToAPlainModel(int seed)
    {
        var random = new Random(seed);
        Type[] types = [typeof(Rock), typeof(Bird), typeof(Owl)];
        var pools = types.ToDictionary(type => type, _ => new Stack<Entity>());
        List<Entity> made = [];
        HashSet<Entity> alive = [];

        void Create(Type type)
        {
            var entity = (Entity)Manager.CreateEntity(type);
            if (pools[type].TryPop(out var released))
                Assert.Same(released, entity);
            else
                made.Add(entity);
            Assert.True(alive.Add(entity));
        }

        void Kill(Entity entity)
        {
            // Kill must return false for an entity that is already dead, and such a call must not
            // put it into the pool a second time.
            Assert.Equal(alive.Contains(entity), entity.Kill());
            if (alive.Remove(entity))
                pools[entity.GetType()].Push(entity);
        }

        void Churn(float delta)
        {
            // Churn is registered twice, so this check also proves that the changes of the first
            // activity are applied before the second one runs.
            AssertMatches(alive, made);
            var before = Manager.Entities.ToList();
            for (var i = random.Next(12); i > 0; i--)
            {
                if (made.Count == 0 || random.Next(5) < 2)
                    Create(types[random.Next(types.Length)]);
                else
                    Kill(made[random.Next(made.Count)]);
            }

            // The live list must stay as it was while an activity runs, whatever that activity
            // created or killed.
            Assert.Equal(before, Manager.Entities);
        }

        _world.AddActivity(Churn);
        _world.AddActivity(Churn);
        for (var frame = 0; frame < 300; frame++)
            Manager.ProcessUpdate(0.02f);

        AssertMatches(alive, made);
        // Bounds the distinct instances: enough for a meaningful run, yet few enough to show that
        // killed entities were reused.
        Assert.InRange(made.Count, 10, 500);
    }

    [Fact]
    public void AQuietStepAllocatesNothing()
    {
        var timers = new ScheduleManager();
        var calls = 0;
        Manager.AddActivity(new ScheduleActivity(timers));
        Manager.AddActivity(new UpdateActivity(Manager));
        Manager.AddActivity(new Physics2DActivity());
        for (var i = 0; i < 500; i++)
            Manager.CreateEntity<Bird>().GetEntityComponent<UpdateComponent>()!.OnUpdate(_ => calls++);
        for (var i = 0; i < 20; i++)
        {
            timers.Schedule(0, _ => calls++);
            timers.ScheduleUpdate((_, _) => calls++);
            timers.ScheduleOnce(1000, _ => calls++);
        }

        // One step runs before measuring, so that set-up work done on the first pass is not
        // counted.
        Manager.ProcessUpdate(Step);
        Assert.Equal(0, Allocated.By(() =>
        {
            for (var i = 0; i < 99; i++)
                Manager.ProcessUpdate(Step);
        }));
        // A step makes 500 bird updates, 20 loop firings and 20 schedule updates, 540 in total,
        // over 1 + 99 steps. The one-shots need 1000 seconds and never fall due here.
        Assert.Equal(100 * 540, calls);
    }

    [Fact]
    public void AFailingActivityLeavesTheListsUpToDate()
    {
        _world.AddActivity(_ =>
        {
            Manager.CreateEntity<Rock>();
            Manager.CreateEntity<Stranger>();
        });

        var error = Assert.Throws<ArgumentNullException>(() => Manager.ProcessUpdate(Step));

        Assert.Equal($"Cannot find prefab for type {typeof(Stranger).FullName}", error.Message);
        Assert.Single(Manager.Entities);
        // Created outside a step, this rock must be listed at once, which shows that the exception
        // did not leave the manager deferring changes.
        Manager.CreateEntity<Rock>();
        Assert.Equal(2, Manager.Entities.Count);
    }

    private void AssertMatches(HashSet<Entity> alive, List<Entity> made)
    {
        // The count is compared as well because SetEquals ignores duplicates: a, b, b would
        // otherwise pass for a, b.
        static void AssertSameItems<T>(IEnumerable<T> expected, IReadOnlyCollection<T> actual) =>
            Assert.True(expected.Count() == actual.Count && expected.ToHashSet().SetEquals(actual), typeof(T).Name);

        AssertSameItems<IEntity>(alive, Manager.Entities);
        AssertSameItems(alive.OfType<Bird>(), Manager.FindEntities<Bird>());
        AssertSameItems(alive.OfType<Owl>(), Manager.FindEntities<Owl>());
        AssertSameItems(
            alive.OfType<Bird>().Select(bird => bird.Object.Get<UpdateComponent>()),
            Manager.FindComponents<UpdateComponent>());

        // Dead entities stay among the view's children, in creation order, and are only inactive.
        Assert.Equal(made.Select(entity => entity.Object), _world.View.Children);
        Assert.All(made, entity => Assert.Equal(alive.Contains(entity), entity.Object.IsActive));
        // Within a concrete type the indexes from 0 up have no gaps: with three alive out of five
        // made they are 0, 1 and 2, in any order.
        foreach (var pool in made.GroupBy(entity => entity.GetType()))
        {
            Assert.Equal(
                Enumerable.Range(0, pool.Count(alive.Contains)),
                pool.Select(entity => entity.Object.Get<ComponentPoolIndexer>().Index).Where(i => i >= 0).Order());
        }
    }

    private sealed class Stranger : Entity;
}
