/*
 * Measures the bytes allocated while one chosen event happens in a running level. Each case goes
 * through Measure twice on the same game: the first pass warms up lists and statics, and the
 * second has to report zero. Measure resets the level, lets Prepare set the event in motion
 * outside the measured part, and then runs frames until the returned condition holds.
 */
using App;

namespace Tests;

/// <summary>What happens in a level without creating or killing anything leaves no garbage, HUD and all.</summary>
public class EventGarbageTests
{
    /// <summary>
    /// The test's own map takes the place of the bundled level with this index, so the game loads
    /// it by the normal route.
    /// </summary>
    private const int Level = 3;

    private readonly Silence _sound = new();
    private TestGame _game = null!;

    private LevelView View => _game.Level.View;

    private ICharacterManager Hero => View.CharacterManager;

    [Theory]
    [InlineData("hurt")]
    [InlineData("shield")]
    [InlineData("monster bumps bomb")]
    [InlineData("monster hit")]
    [InlineData("boss hit")]
    [InlineData("boss call")]
    [InlineData("curse lifts")]
    [InlineData("exit block pulses")]
    public void AnEventAllocatesNothing(string name)
    {
        var map = new TextMap("....w..", "...wBw.", "....w..", ".......", "@.....E")
        {
            Legend = { ['B'] = [TileType.Boss_Ice] },
        };
        var setup = new HostSetup { Assets = map.Replace(Assets.Bundled, Level), Sound = _sound };
        _game = LevelScreen.Start(setup: setup).PlayLevel(Level);

        // The first time round, lists grow and statics are filled in.
        Measure(name);

        Assert.Equal(0, Measure(name));
    }

    private long Measure(string name)
    {
        View.ResetLevel();
        var happened = Prepare(name);
        // The condition must still be false here, or the event would have happened in Prepare and
        // escaped the measurement.
        Assert.False(happened());

        var frames = 0;
        var bytes = Allocated.By(() =>
        {
            for (; !happened() && frames < 1000; frames++)
                _game.Frame();
            // Ten more frames catch allocations that follow the event, such as those of an
            // animation it started.
            for (var i = 0; i < 10; i++)
                _game.Frame();
        });

        // Without this check an event that never came would pass with zero bytes.
        Assert.True(frames < 1000);
        return bytes;
    }

    /// <returns>Tells whether the event that is now on its way has happened.</returns>
    private Func<bool> Prepare(string name)
    {
        // Looked up after the reset, because a restart builds new entities and older references
        // would point to dead ones.
        var (hero, boss) = (Hero.Character!, View.EntityManager.FindEntities<Boss>()[0]);
        var config = hero.ServiceLocator.Resolve<IMonsterManager>().CreateConfig(MonsterSkin.Bee);
        ((DefaultMonsterConfig)config).BehaviorStrategy = new CompositeStrategy();
        // With an empty strategy the bee does not wander, so it stays at (3, 0) until a case moves
        // it.
        var monster = Creature.Create<Monster>(View.EntityManager, config, new Vector2(3, 0));
        _game.Wait(0.5f);

        switch (name)
        {
            case "hurt":
                monster.Model.Position = hero.Position;
                var wasStunned = false;
                // True only after a stun has been seen and has ended again, so the measurement
                // covers the hit and the recovery.
                return () => (wasStunned |= hero.IsStunning) && !hero.IsStunning;
            case "shield":
                _game.Host.Input.PressKey(Key.Digit1);
                _game.Host.Input.ReleaseKey(Key.Digit1);
                return () => hero.IsShieldActive;
            case "monster bumps bomb":
                View.MapManager.AddBomb(2, 1, 1, Hero);
                _game.Frame();
                monster.Model.Position = new Vector2(2, 1);
                // Taken after the bomb is planted, so that only sounds from the bump onwards
                // count.
                var plays = _sound.Plays;
                return () => _sound.Plays > plays;
            case "monster hit":
                Explode(3, 0);
                return () => monster.Health == 1;
            case "boss hit":
                Explode(4, 3);
                return () => boss.Model.BeAttacked;
            case "boss call":
                return () => boss.Model.IsSpawning;
            case "curse lifts":
                // Stops the boss's time, so none of its attacks or calls falls into the wait for
                // the curse to end.
                boss.TimeMultiplier = 0;
                // The skull's effect is drawn at random, so it is applied again until the slow one
                // comes up.
                do
                    Hero.BoosterManager.ApplyBooster(BoosterType.Skull);
                while (Hero.BoosterManager.SkullBooster != BoosterType.Slow);
                return () => !hero.IsGhosting;
            default:
                monster.Kill();
                var picture = View.MapManager.GetTile(6, 0)!.Value.Entity!.Object.FindInChildren<SpriteRenderer>()!;
                return () => picture.Color != Color.White;
        }
    }

    private void Explode(int x, int y)
    {
        // Killing the bomb sets it off at once, within Prepare, so the entities created by the
        // explosion are not measured.
        View.MapManager.AddBomb(x, y, 0, Hero);
        View.MapManager.GetTile(x, y)!.Value.Entity!.Kill();
    }

    /// <summary>
    /// One object serves as output, clip and voice and returns itself, so playing a sound adds no
    /// garbage of its own. Plays lets a case notice that a sound was started.
    /// </summary>
    private sealed class Silence : ISoundOutput, ISoundClip, IVoice
    {
        public string Name => "silence";

        public int Plays { get; private set; }

        public bool IsPlaying => false;

        public float Volume { get; set; }

        public ISoundClip Load(string name, string path) => this;

        public IVoice Play(float volume, bool loop)
        {
            Plays++;
            return this;
        }

        public void Stop()
        {
        }
    }
}
