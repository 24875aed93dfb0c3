namespace Playtest;

/// <summary>What to do on a cell: whether to plant or raise a shield, and the cell to be on next.</summary>
internal readonly record struct Decision(bool Plant, bool Shield, int Cell);

/// <summary>Weighs what a bomb would bring against the danger of it, and picks the next step.</summary>
internal static class Tactics
{
    /// <summary>What a step's distance from the goals costs, in hearts.</summary>
    private const float Eagerness = 0.005f;

    private const int EnoughHearts = 3;
    private const float CautionPerMissingHeart = 4;

    // What a bomb brings is counted in hits.
    private const float LeastGain = 0.25f;
    private const float ObstacleGain = 0.7f;
    private const float BlockGain = 0.13f;
    private const float PickUpLoss = 0.3f;
    private const float HitsPerHeart = 7;

    /// <summary>More added risk than this means that the bomb leaves no way out.</summary>
    private const float NoEscape = 0.9f;

    public static Decision Decide(Scene scene, float shieldedFor, Patience patience)
    {
        var daring = patience.Daring;
        var caution = MathF.Pow(CautionPerMissingHeart, Math.Max(0, EnoughHearts - scene.Hearts));
        var outlook = new Outlook(scene, scene.Bombs, shieldedFor);
        var goals = new Goals(scene, outlook, patience);
        var plant = false;
        if (scene.CanPlant)
        {
            var planted = new Outlook(scene, [.. scene.Bombs, scene.NextBomb], shieldedFor);
            var risk = planted.Risk - outlook.Risk;
            plant = risk < NoEscape
                && Gain(scene, goals, outlook, planted) * daring > LeastGain + risk * HitsPerHeart * caution;
            if (plant)
                (outlook, goals) = (planted, new Goals(scene, planted, patience));
        }

        return new Decision(plant, outlook.Risk > NoEscape, outlook.BestMove(goals, Eagerness * daring / caution));
    }

    private static float Gain(Scene scene, Goals goals, Outlook before, Outlook after) =>
        Hits(after) - Hits(before) + after.Fire.Burnt.Except(before.Fire.Burnt).Sum(cell => scene.Board[cell] switch
        {
            _ when cell == goals.Obstacle => ObstacleGain,
            Ground.SoftBlock when scene.Exit is null => BlockGain,
            Ground.PickUp when scene.Exit is null => -PickUpLoss,
            _ => 0,
        });

    private static float Hits(Outlook outlook) =>
        outlook.Trails.Sum(trail => trail.ExpectedHits * Goals.Priority(trail.Foe));
}
