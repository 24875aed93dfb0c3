/*
 * Checks the fairness of the boss attacks from the rig data alone, without running a fight. Each
 * attack is posed frame by frame, the moments when a weapon can hurt are collected as blows, and
 * each blow's centre is tested against the pictures over it. A warning must have covered that
 * point for long enough beforehand, and the boss's own art must cover it at the time.
 */
using App;

namespace Tests;

public class BossWarningTests
{
    private const float LeastWarning = 0.5f;
    private const float Step = 1 / 60f;

    /// <summary>
    /// Each theme is paired with each attack, so a failure names the exact one.
    /// </summary>
    public static IEnumerable<object[]> Attacks =>
        from stage in StageLook.All
        from attack in BossRendererSkin.AttackAnimations
        select new[] { stage.Theme, attack };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AWeaponHurtsOnlyWhereItIsDrawnAndWhereTheGroundWasMarkedHalfASecondBefore(string theme, string attack)
    {
        var rig = Assets.Bundled.Rig($"bosses/{theme}");
        var animation = rig.Animation(attack);
        // A pose holds the state of one moment, so each frame gets its own; the checks below look
        // back at earlier ones.
        var frames = Enumerable.Range(0, (int)(animation.Duration / Step)).Select(frame =>
        {
            var pose = new RigPose(rig);
            pose.Apply(animation, frame * Step);
            return pose;
        }).ToList();
        // One weapon gives a blow for each frame that it is on, so a moving weapon is checked at
        // each place it passes. Hitboxes that are not weapons are ignored.
        var blows = (
            from weapon in Enumerable.Range(0, rig.Hitboxes.Count)
            from frame in Enumerable.Range(0, frames.Count)
            where rig.Hitboxes[weapon].IsWeapon && frames[frame].IsHitboxOn(weapon)
            select (rig.Hitboxes[weapon].Name, Frame: frame, frames[frame].Hitbox(weapon).Center)).ToList();

        // An attack in which no weapon is ever on would otherwise pass without a check.
        Assert.NotEmpty(blows);
        Assert.All(blows, blow =>
        {
            // Counts the earlier frames with a warning over this point, in a row or not. At 60
            // frames a second, 30 are needed.
            var marked = frames.Take(blow.Frame).Count(pose => Shows(pose, "effects/warning", blow.Center));
            Assert.True(marked * Step >= LeastWarning, $"marked for {marked} frames");
            Assert.True(Shows(frames[blow.Frame], "bosses/", blow.Center), "not drawn");
        });
    }

    /// <summary>Whether a picture whose name starts so is plainly visible over a point.</summary>
    private static bool Shows(RigPose pose, string prefix, Vector2 point) =>
        Enumerable.Range(0, pose.Data.Slots.Count).Any(slot =>
        {
            // A part may have several candidate names; the first that the atlas knows is taken,
            // and a slot without one shows nothing.
            var sprite = pose.Data.SpriteNames(null, pose.Part(slot))
                .Select(Assets.Bundled.Atlas.Sprites.GetValueOrDefault).FirstOrDefault();
            // At least half opaque counts as visible, so a warning that is still fading in does
            // not. A slot scaled to nothing has no inverse matrix and is not visible either. The
            // point is moved into the picture's own space, where y runs the other way, hence the
            // -1.
            return sprite is not null && sprite.Name.StartsWith(prefix, StringComparison.Ordinal)
                && pose.SlotColor(slot).A >= 0.5f
                && Matrix3x2.Invert(pose.SlotMatrix(slot), out var toPicture)
                && sprite.Bounds.Contains(Vector2.Transform(point, toPicture) * new Vector2(1, -1));
        });
}
