/*
 * Maps each boss kind to its rig and passes animation requests on to the skin object now shown,
 * which does the playing. CreateSkin builds that object from the theme's rig, and CanShow admits
 * boss kinds only.
 */
namespace App;

/// <summary>A boss's look, whichever kind it is.</summary>
public sealed class BossRenderer : CreatureRenderer<BossRendererSkin>
{
    /// <summary>The theme that a boss rules, which names its rig and its other pictures.</summary>
    public static string ThemeOf(MonsterSkin skin) => skin switch
    {
        MonsterSkin.BossForest => "forest",
        MonsterSkin.BossFire => "lava",
        MonsterSkin.BossIce => "ice",
        MonsterSkin.BossGalaxy => "galaxy",
        MonsterSkin.BossCandy => "candy",
        MonsterSkin.BossSea => "sea",
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };

    /// <summary>
    /// With no current skin nothing plays and the callback is not called, here as in the other play
    /// methods, so whoever waits for it must have set a skin first.
    /// </summary>
    public void PlayDieAnimation(Action onComplete) => Current?.PlayDieAnimation(onComplete);

    public void PlayAttackAnimation(Action onComplete) => Current?.PlayAttackAnimation(onComplete);

    public void PlayBeAttackAnimation(Action onComplete) => Current?.PlayBeAttackAnimation(onComplete);

    public void PlayerAnimSpawn(Action onComplete) => Current?.PlaySpawnAnimation(onComplete);

    protected override bool CanShow(MonsterSkin skin) => skin.IsBoss();

    protected override BossRendererSkin CreateSkin(MonsterSkin skin)
    {
        var rig = new Rig($"bosses/{ThemeOf(skin)}");
        return rig.Add(new BossRendererSkin(rig));
    }
}
