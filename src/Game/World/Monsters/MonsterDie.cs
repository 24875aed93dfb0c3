/*
 * Plays a monster's death animation and a short flash on top, both started in OnBegin. The skin
 * has to be set before that: with no skin there is no rig to play on, and setting one later would
 * start the walk over the death.
 */
namespace App;

/// <summary>What a monster leaves behind: its death and a puff of smoke, played once.</summary>
public sealed class MonsterDie(ISpriteAnimatorConfig flash, SpriteRenderer flashRenderer, MonsterRenderer renderer)
    : TimedEntity
{
    private float _time;

    public MonsterSkin Skin { get => renderer.Skin; set => renderer.Skin = value; }

    protected override float Lifespan => 2.5f;

    public static SceneObject Template()
    {
        var flash = SpriteAnimatorConfig.Load("effects/poof", frameCount: 8, duration: 0.5f);
        // A twentieth of a row's depth sets the flash apart from the body while keeping it within
        // the same row.
        var flashRenderer = new SpriteRenderer { Depth = -0.05f * Grid.RowDepth };
        var renderer = new MonsterRenderer();
        return new SceneObject("monster-death")
        {
            Children = { flashRenderer },
            Components = { renderer, new MonsterDie(flash, flashRenderer, renderer) },
        };
    }

    protected override void Awake() => EachStep(delta => ShowFlash(_time + delta));

    protected override void OnBegin()
    {
        base.OnBegin();
        ShowFlash(0);
        renderer.PlayDieAnimation();
    }

    /// <summary>
    /// The flash lasts 0.5 seconds of the 2.5 that the entity lives, so it is hidden from 0.5 on
    /// while the death plays out.
    /// </summary>
    private void ShowFlash(float time)
    {
        _time = time;
        flashRenderer.IsVisible = time < flash.Duration;
        flashRenderer.Sprite = flash.GetSprite(time);
    }
}
