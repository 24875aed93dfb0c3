/*
 * Plays a hero's death on a renderer of its own, apart from the hero's. Character.OnEnd creates it
 * and hands over place and skin, and OnBegin starts the animation for each showing.
 */
namespace App;

/// <summary>What a hero leaves behind: its death, played once.</summary>
public sealed class CharacterDie(CharacterRenderer renderer) : TimedEntity
{
    public CharacterSkin Skin { get => renderer.Skin; set => renderer.Skin = value; }

    protected override float Lifespan => 2.5f;

    public static SceneObject Template()
    {
        var renderer = CharacterRenderer.Create();
        return new SceneObject("hero-death")
        {
            Children = { renderer.Object },
            Components = { new CharacterDie(renderer) },
        };
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        renderer.PlayDieAnimation();
    }
}
