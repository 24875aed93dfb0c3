namespace Playtest;

/// <summary>Reads what a boss is about to do from its animation, as a player reads the marks on the ground.</summary>
internal static class BossWarnings
{
    private const float SampleTime = 0.08f;

    /// <summary>The hero's own size, and as much again for being between two cells.</summary>
    private const float Margin = 2 * ContactSizes.HeroHurtRadius;

    /// <summary>The seconds until the boss walks on.</summary>
    public static float Pause(Boss boss) =>
        RigOf(boss).Track() is { IsLooping: false } track ? track.Animation.Duration - track.Time : 0;

    public static IEnumerable<Hazard> Read(Boss boss, Board board)
    {
        var rig = RigOf(boss);
        if (!boss.Model.Attack || rig.Track() is not { Time: >= Eyes.ReactionTime } track)
            yield break;

        var pose = new RigPose(rig.Data);
        var toCells = new Vector2(boss.Direction == MoveDirection.Right ? -1 : 1, -1) / Sprite.UnitsPerCell;
        for (var ahead = 0f; track.Time + ahead < track.Animation.Duration; ahead += SampleTime)
        {
            pose.Reset();
            pose.Apply(track.Animation, track.Time + ahead);
            for (var i = 0; i < rig.Data.Hitboxes.Count; i++)
            {
                if (!pose.IsHitboxOn(i))
                    continue;

                var (center, radius) = pose.Hitbox(i);
                var reach = radius / Sprite.UnitsPerCell + Margin;
                foreach (var cell in board.Around(boss.Position + center * toCells, reach))
                    yield return new Hazard(cell, ahead - SampleTime, ahead + SampleTime);
            }
        }
    }

    private static Rig RigOf(Boss boss) => boss.Object.Descendants().OfType<Rig>().First();
}
