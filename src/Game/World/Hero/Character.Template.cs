/*
 * Builds the scene tree of a hero: a pushable body with its circle at the root, and beneath it the
 * hurt area, look, shield and speech bubble. The same instances go to the Character constructor,
 * so the entity drives the parts of its own tree.
 */
namespace App;

public sealed partial class Character
{
    public static SceneObject Template()
    {
        var trigger = new TriggerEntity();
        var bombTouch = new BombTouchComponent();
        var renderer = CharacterRenderer.Create();
        var shield = new Rig("shield", loop: "Loop") { IsActive = false };
        var dialogBox = DialogBox.Create();
        return new SceneObject("hero")
        {
            Children =
            {
                new SceneObject("hurt-area")
                {
                    // Contacts that hurt are measured by a circle of their own, apart from the one
                    // that belongs to the body.
                    Components = { ContactSizes.RoundTrigger(ContactSizes.HeroHurtRadius), trigger },
                },
                renderer.Object,
                shield,
                dialogBox.Object,
            },
            Components =
            {
                new Body { IsPushable = true },
                new CircleCollider(ContactSizes.HeroRadius),
                bombTouch,
                new Character(trigger, bombTouch, renderer, shield, dialogBox),
            },
        };
    }
}
