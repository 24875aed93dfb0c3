/*
 * Covers the life of pooled entities: creation, begin, end, reuse, and the updates they receive
 * while alive. TestWorld supplies the manager and the entity classes, and callbacks write to a log
 * whose order is then compared. Activities such as ScheduleActivity and UpdateActivity run only
 * when a test adds them and calls the manager's ProcessUpdate.
 */
using static Tests.TestWorld;

namespace Tests;

public sealed class EntityTests
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = [];

    [Fact]
    public void ALifeRunsInOrderAndObserversStayForTheNext()
    {
        var manager = _world.Manager;
        manager.AddObserver(
            new() { OnEntityAdded = _ => _log.Add("added"), OnEntityRemoved = _ => _log.Add("removed") });
        // The initialiser runs while the entity is awake and listed but not yet alive. It observes
        // the entity once, yet the second life logs "begin" as well, since observers outlast a
        // kill.
        var rock = manager.CreateEntity<Rock>(entity =>
        {
            _log.Add($"initialised awake={entity.IsAwake} listed={manager.Entities.Count} alive={entity.IsAlive}");
            entity.AddObserver(new()
            {
                OnBegin = () => _log.Add($"begin alive={entity.IsAlive}"),
                OnEnd = () =>
                {
                    // While OnEnd runs the locator can still be reached, though the entity is no
                    // longer alive and a second Kill returns false. Once Kill has returned,
                    // reading the locator throws.
                    Assert.Same(_world.Locator, entity.ServiceLocator);
                    _log.Add($"end alive={entity.IsAlive} killedAgain={entity.Kill()}");
                },
            });
        });

        Assert.True(rock.Kill());
        Assert.False(rock.Object.IsActive);
        Assert.Throws<ArgumentNullException>(() => rock.ServiceLocator);
        Assert.Same(rock, manager.CreateEntity<Rock>());
        Assert.Equal(
            [
                "initialised awake=True listed=1 alive=False", "begin alive=True", "added",
                "removed", "end alive=False killedAgain=False",
                "begin alive=True", "added",
            ],
            _log);
    }

    [Fact]
    public void ATimerMayKillAnEntityThatAnEarlierTimerOfThePassHasEnded()
    {
        var timers = new ScheduleManager();
        _world.Manager.AddActivity(new ScheduleActivity(timers));
        var rock = _world.Manager.CreateEntity<Rock>();
        timers.ScheduleOnce(0, _ => _log.Add($"{rock.Kill()}"));
        timers.ScheduleOnce(0, _ => _log.Add($"{rock.Kill()}"));

        _world.Manager.ProcessUpdate(Step);

        Assert.Equal(["True", "False"], _log);
        // The second Kill must not put the rock into the pool again. If it did, both of these
        // creations would return the same instance, one entity in use twice.
        Assert.Same(rock, _world.Manager.CreateEntity<Rock>());
        Assert.True(rock.IsAlive);
        Assert.NotSame(rock, _world.Manager.CreateEntity<Rock>());
    }

    [Fact]
    public void UpdatesRunLastFirstOnScaledTime()
    {
        _world.Manager.AddActivity(new UpdateActivity(_world.Manager));
        var frozen = _world.Manager.CreateEntity<Bird>().GetEntityComponent<UpdateComponent>()!;
        var owl = _world.Manager.CreateEntity<Owl>();
        // A multiplier of 0 does not silence the callback; it is still called, with a delta of 0.
        frozen.OnUpdate(delta => _log.Add($"frozen {delta / Step}")).TimeMultiplier = 0;
        var update = owl.GetEntityComponent<UpdateComponent>()!
            .OnUpdate(delta => _log.Add($"a {delta / Step}"))
            .OnUpdate(_ => _log.Add("b"));

        _world.Manager.ProcessUpdate(Step);

        // The order is reversed twice: the owl, created last, comes before the bird, and its
        // callback added last comes first.
        Assert.Equal(["b", "a 1", "frozen 0"], _log);
        Assert.Same(owl, update.Entity);
        Assert.Throws<ArgumentNullException>(() => new SceneObject().Add(new UpdateComponent()).Entity);
    }
}
