/*
 * Tells bosses from ordinary monsters by a fixed list, to which a new boss must be added.
 */
namespace App;

/// <summary>Questions about the kinds of monster.</summary>
public static class MonsterSkinExtensions
{
    public static bool IsBoss(this MonsterSkin item) =>
        item is MonsterSkin.BossForest or MonsterSkin.BossGalaxy or MonsterSkin.BossFire or MonsterSkin.BossIce
            or MonsterSkin.BossCandy or MonsterSkin.BossSea;
}
