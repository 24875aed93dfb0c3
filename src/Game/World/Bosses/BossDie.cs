/*
 * Plays the death animation of the boss kind in Skin and then kills itself; Skin must be set
 * before the entity begins, or there is nothing suitable to play.
 */
namespace App;

/// <summary>What a boss leaves behind: its death, played once.</summary>
public sealed class BossDie(BossRenderer renderer) : LevelEntity
{
    public MonsterSkin Skin { get => renderer.Skin; set => renderer.Skin = value; }

    public static SceneObject Template()
    {
        var renderer = new BossRenderer();
        return new SceneObject("boss-death") { Components = { renderer, new BossDie(renderer) } };
    }

    protected override void OnBegin() => renderer.PlayDieAnimation(() => Kill());
}
