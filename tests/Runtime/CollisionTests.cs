/*
 * Exercises the collision world on bodies, solid blocks and triggers. Objects are moved by setting
 * their position, and nothing is pushed out or reported until World.Step runs. Block, Hero and
 * Trigger build the pieces under one shared parent, and Listener counts the reports that a trigger
 * gets.
 */
namespace Tests;

public class CollisionTests
{
    private const float Radius = 0.42f;

    private readonly TestHost _test = new();
    private readonly SceneObject _level;

    /// <summary>
    /// The parent is shifted by uneven amounts, so local and world positions differ. The tests work
    /// in local positions throughout, and mixing the two up would make them fail.
    /// </summary>
    public CollisionTests() => _level = _test.Add(new SceneObject { Position = new(-7.3f, 2.1f) });

    private CollisionWorld World => _test.Host.Collisions;

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void A_body_pressed_against_a_wall_slides_over_every_seam(float stride)
    {
        // The row of unit blocks has its lower face at y = 0.5 and a seam at every half. A hero of
        // radius 0.42 touches it at y = 0.08, which is where it starts.
        for (var x = -1; x < 12; x++)
            Block(x, 1);
        var hero = Hero(new(0, 0.08f));

        for (var step = 1; step * stride < 10; step++)
        {
            // Each stride goes as far into the wall as along it. The step must take back the
            // upward part only, without catching on a seam.
            hero.Position += new Vector2(stride, stride);
            World.Step();
            Assert.Equal(step * stride, hero.Position.X, 0.002);
            Assert.Equal(0.5f - Radius, hero.Position.Y, 0.0001);
        }
    }

    [Fact]
    public void A_long_stride_stops_at_a_block_unless_its_layer_is_ignored()
    {
        var block = Block(1, 0);
        var hero = Hero(new(0.05f, 0));
        World.Step();

        // The centre goes from 0.05 to 0.9, past the block's near face at 0.5. The step must bring
        // it back to 0.5 - 0.42 = 0.08.
        hero.Position += new Vector2(0.85f, 0);
        World.Step();
        Assert.Equal(0.5f - Radius, hero.Position.X, 0.0001);

        World.Layers.Ignore("Ghost", "Soft");
        (hero.Layer, block.Layer) = (World.Layers["Ghost"], World.Layers["Soft"]);
        // The same place as before, but with the two layers ignoring each other the hero is left
        // inside the block.
        hero.Position = new(0.9f, 0);
        World.Step();
        Assert.Equal(new(0.9f, 0), hero.Position);
    }

    [Fact]
    public void Triggers_tell_both_sides_once_and_again_after_a_reuse_in_the_same_place()
    {
        // Two circles of radius 0.4 placed 0.3 apart overlap from the first step; the second step
        // must not report them again.
        var (monster, fire) = (Trigger(0), Trigger(0.3f));

        World.Step();
        World.Step();
        Assert.Equal((1, 1), (monster.Entered, fire.Entered));

        // Switched off and on between two steps, the fire counts as a new arrival. The monster is
        // told of a second entry, but of no exit for the first.
        fire.Object.IsActive = false;
        fire.Object.IsActive = true;
        World.Step();
        Assert.Equal((2, 0), (monster.Entered, monster.Left));

        monster.Object.Position = new(5, 0);
        World.Step();
        Assert.Equal((1, 1), (monster.Left, fire.Left));
    }

    [Fact]
    public void A_report_may_remove_and_create_triggers()
    {
        // At 0.7 from the middle each outer circle overlaps the victim, since 0.7 is less than
        // 0.8, but at 1.4 apart they do not touch each other.
        var (first, second) = (Trigger(-0.7f), Trigger(0.7f));
        var victim = Trigger(0);
        Listener? remains = null;
        victim.OnEnter = () =>
        {
            victim.Object.IsActive = false;
            remains = Trigger(0);
        };

        World.Step();
        Assert.Equal(1, victim.Entered);
        // The victim goes away during its first report, so its contact with the second trigger
        // must not be reported any more.
        Assert.Equal(0, second.Entered);

        World.Step();
        Assert.Equal((2, 1), (remains!.Entered, second.Entered));
        // Whether the first trigger heard of the victim before it went depends on which side is
        // told first, so both one and two reports are right.
        Assert.InRange(first.Entered, 1, 2);
    }

    [Fact]
    public void A_boss_that_walks_into_crossing_fires_makes_no_garbage()
    {
        // Two lines of fire, crossing where the boss comes.
        for (var cell = -6; cell <= 6; cell++)
        {
            Trigger(0.5f * cell);
            Trigger(0, 0.5f * cell);
        }

        // Lets the fires that overlap report each other now, and the step after the boss is added
        // takes it in at x = 10, out of reach. The measured step then holds only the boss's
        // arrival.
        World.Step();
        var boss = _level.AddChild(new SceneObject
        {
            Position = new(10, 0),
            Components = { new CircleCollider(3.2f) { IsTrigger = true }, new Listener() },
        });
        World.Step();

        boss.Position = Vector2.Zero;
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two lines of 13 fires make 26. The farthest is 3 away, within the 3.2 + 0.4 at which the
        // circles touch, and the two in the middle count separately.
        Assert.Equal(26, boss.Get<Listener>().Entered);
    }

    private SceneObject Block(int x, int y) =>
        _level.AddChild(new SceneObject { Position = new(x, y), Components = { new BoxCollider(Vector2.One) } });

    private SceneObject Hero(Vector2 position) => _level.AddChild(new SceneObject
    {
        Position = position,
        Components = { new Body { IsPushable = true }, new CircleCollider(Radius) },
    });

    private Listener Trigger(float x, float y = 0) => _level.AddChild(new SceneObject
    {
        Position = new(x, y),
        Components = { new CircleCollider(0.4f) { IsTrigger = true }, new Listener() },
    }).Get<Listener>();

    private sealed class Listener : Component, ITriggerListener
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public Action? OnEnter { get; set; }

        public void OnTriggerEnter(Collider own, Collider other)
        {
            Entered++;
            OnEnter?.Invoke();
        }

        public void OnTriggerExit(Collider own, Collider other) => Left++;
    }
}
