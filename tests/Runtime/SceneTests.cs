/*
 * Checks the order in which scene objects wake, stop and are destroyed, above all when a hook
 * changes the tree that is being walked. Witness components write their waking and destruction to
 * one shared list, so a test can compare the order across objects. Leaver runs a given action from
 * OnDisable, and pointer hit tests then show whether a canvas has really gone. The remaining tests
 * cover scene loading, values shared through a host, and the completion callbacks of a rig.
 */
namespace Tests;

public class SceneTests
{
    private readonly TestHost _test = new();
    private readonly List<string> _log = [];

    [Fact]
    public void A_template_wakes_once_and_whole_when_it_first_becomes_active()
    {
        var hidden = new SceneObject { IsActive = false, Components = { Probe("hidden") } };
        var root = new SceneObject
        {
            Components = { Probe("screen") },
            Children = { new SceneObject { Components = { Probe("camera") } }, hidden },
        };
        Assert.Empty(_log);

        _test.Add(root);
        // Children wake before their parent's own components, so the camera comes first although
        // the screen was listed first.
        Assert.Equal(["wake camera", "wake screen"], _log);

        hidden.IsActive = true;
        root.IsActive = false;
        root.IsActive = true;
        Assert.Equal(["wake camera", "wake screen", "wake hidden"], _log);
    }

    [Fact]
    public void A_component_that_destroys_itself_on_waking_does_not_make_its_sibling_miss_its_turn()
    {
        var doomed = new SceneObject();
        // Witness logs before it calls onWake, hence "wake first" stands ahead of "destroy first".
        doomed.Add(Probe("first", doomed.Destroy));

        _test.Add(new SceneObject { Children = { doomed, new SceneObject { Components = { Probe("second") } } } });

        Assert.Equal(["wake first", "destroy first", "wake second"], _log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_hook_takes_out_of_a_tree_that_is_being_hidden_still_stops(bool destroys)
    {
        var canvas = new Canvas { Children = { Image.Solid(Color.Black, blocksPointer: true) } };
        // The remover's object is the first child, so its hook takes the canvas out while root is
        // still being hidden.
        var remover = new Leaver(destroys ? canvas.Destroy : () => canvas.Parent = null);
        var root = _test.Add(new SceneObject { Children = { new SceneObject { Components = { remover } }, canvas } });

        root.IsActive = false;

        // The image blocks the pointer, so a canvas that was skipped would still be hit here.
        Assert.Null(_test.Host.Input.Pointer.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_hook_that_fails_is_reported_and_leaves_nothing_of_a_destroyed_tree_behind()
    {
        var failing = new SceneObject { Components = { new Leaver(() => throw new FormatException()), Probe("next") } };
        var canvas = _test.Add(new Canvas { Children = { failing, Image.Solid(Color.Black, blocksPointer: true) } });

        canvas.Destroy();

        Assert.Null(_test.Host.Input.Pointer.HitTest(Vector2.Zero));
        Assert.Contains("destroy next", _log);
        // Destroy finishes in spite of the failing hook, and the exception comes out of the next
        // frame instead.
        Assert.Throws<FormatException>(() => _test.Frame());
    }

    [Fact]
    public void Loading_destroys_the_old_scene_with_its_timers_before_the_new_one_wakes()
    {
        var scenes = _test.Host.Scenes;
        scenes.Register("next", () => new SceneObject { Components = { Probe("new") } });
        scenes.Keep(new SceneObject { Components = { Probe("kept") } });
        _test.Add(new SceneObject { Components = { Probe("old") } }).After(0.5f, () => _log.Add("timer"));
        // Drops the wake lines of the kept and old scenes, so that only what the load causes is
        // compared.
        _log.Clear();

        _test.Await(scenes.Load("next"));
        // Waits past the half second at which the old scene's timer would have fired.
        _test.Wait(1);

        Assert.Equal(["destroy old", "wake new"], _log);
        Assert.Throws<ArgumentException>(() => _test.Await(scenes.Load("nowhere")));
    }

    [Fact]
    public void A_new_host_starts_with_fresh_shared_values()
    {
        Host.Current.Shared<List<int>>().Add(1);

        Assert.Empty(new TestHost().Host.Shared<List<int>>());
    }

    [Fact]
    public void A_rig_completes_once_and_never_after_it_was_replaced()
    {
        var rig = _test.Add(new Rig("hero"));
        rig.Play("Die2", loop: false, () => _log.Add("replaced"));
        // Playing again before the first animation ends must drop its callback, so "replaced"
        // never reaches the log.
        rig.Play("Hurt by Bom", loop: false, () => _log.Add("done"));

        rig.TimeSource = TimeSource.Stopped;
        _test.Wait(5);
        Assert.Empty(_log);

        rig.TimeSource = TimeSource.Inherited;
        _test.Wait(5);
        Assert.Equal(["done"], _log);
    }

    private Witness Probe(string name, Action? onWake = null) => new(name, _log, onWake);

    private sealed class Leaver(Action onDisable) : Component
    {
        protected override void OnDisable() => onDisable();
    }

    private sealed class Witness(string name, List<string> log, Action? onWake) : Component
    {
        protected override void Awake()
        {
            log.Add($"wake {name}");
            onWake?.Invoke();
        }

        protected override void OnDestroy() => log.Add($"destroy {name}");
    }
}
