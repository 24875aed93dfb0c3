/*
 * Checks how the level's pictures keep time: Spine rigs whose skeleton or skin is swapped through
 * SpineHelper, sprites stepped by SpriteAnimator, and the bomb and flame of each skin in a real
 * level. The rig and sprite tests set a moment and read the result directly, while the last one
 * records a flame frame by frame.
 */
using App;

namespace Tests;

public class LevelAnimationTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void SwappingASkeletonKeepsTheAnimationItsMomentAndTheMirroring()
    {
        var rig = _host.Add(new Rig("monsters/bee"));
        var helper = new SpineHelper(rig) { ScaleX = -1 };
        helper.Play("MoveUp", loop: true);
        _host.Wait(0.1f);
        helper.SetData(_host.Host.Assets.Rig("monsters/crab"));

        var track = rig.Track()!;
        Assert.Equal(("monsters/crab", -1), (rig.Data.Name, rig.Scale.X));
        Assert.Equal(("MoveUp", true), (track.Animation.Name, track.IsLooping));
        Assert.Equal(0.1f, track.Time, 0.001f);
    }

    [Fact]
    public void ASkinThatTheSkeletonLacksWaitsForOneThatHasIt()
    {
        var rig = new Rig("bomb");
        var helper = new SpineHelper(rig) { Skin = "Bomb Ice" };
        // The bomb skeleton has no such skin, so the rig keeps its old one. The helper remembers
        // the request and applies it once SetData brings a skeleton that has it.
        helper.Skin = "Skin Cat";
        Assert.Equal("Bomb Ice", rig.Skin);

        helper.SetData(_host.Host.Assets.Rig("hero"));
        Assert.Equal("Skin Cat", rig.Skin);
    }

    [Theory]
    [InlineData(0.12f, 0)]
    [InlineData(0.375f, 3)]
    [InlineData(0.63f, 1)]
    public void FramesShareAPassEvenlyAndStartOver(float time, int frame)
    {
        var sprites = SpriteAnimatorConfig.Load("fire/duck", 4, 0.5f).Sprites;
        var renderer = new SpriteRenderer();
        // Four frames of 0.125 make a pass of 0.5 seconds. At 0.375 the fourth frame has just
        // begun, and 0.63 is 0.13 into the second pass, which gives frame 1.
        _ = new SpriteAnimator(sprites, renderer, 0.125f) { Elapsed = time };

        Assert.Same(sprites[frame], renderer.Sprite);
    }

    [Fact]
    public void EverySkinHasItsBombAndAFlameThatPlaysOnceWithoutWrappingRound()
    {
        var level = new TestLevel("@");
        // The hero stays beside his own bombs, and the shield keeps their fire from hurting him.
        level.Hero.IsShieldActive = true;
        foreach (var skin in Enum.GetValues<BombSkin>())
        {
            level.Hero.BombSkin = skin;
            level.Game.Press(Key.Space);
            Assert.Equal(skin.RigSkin(), level.All<Bomb>()[0].Object.FindInChildren<Rig>()!.Skin);

            level.Game.WaitUntil(() => level.All<BombFire>().Count > 0);
            var frames = new List<string>();
            for (var fire = level.All<BombFire>()[0]; fire.IsAlive; level.Game.Frame())
                frames.Add(fire.Object.FindInChildren<SpriteRenderer>()!.Sprite!.Name);
            // A flame that wrapped round would show its first picture after the last and break the
            // sorted order.
            Assert.Equal(frames.Order(), frames);
            Assert.Equal($"fire/{skin}/7", frames[^1], ignoreCase: true);
        }
    }
}
