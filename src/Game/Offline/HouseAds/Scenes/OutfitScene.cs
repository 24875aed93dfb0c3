/*
 * Spreads one hero per CharacterSkin along a shallow arch and gives each a slot in one looping
 * timeline, which rests 0.6 seconds at the start of a round.
 */
namespace App;

/// <summary>The heroes line up on pedestals and take turns to jump.</summary>
internal sealed class OutfitScene : Widget
{
    public OutfitScene()
    {
        AddChild(new Sunburst(1000, Palette.Pink.WithAlpha(0.6f)));
        var turns = this.Sequence().Wait(0.6f);
        var skins = Enum.GetValues<CharacterSkin>();
        foreach (var (index, skin) in skins.Index())
        {
            // Counts from the middle: seven skins give -3 to 3, so the outer heroes stand at x =
            // -516 and 516 with y = -71, the middle one at y = 10.
            var place = index - (skins.Length - 1) / 2f;
            var hero = new RigView("hero", "Idle") { Skin = skin.RigSkin(), Scale = new Vector2(1.3f) };
            AddChild(new Widget
            {
                Position = new Vector2(place * 172, 10 - place * place * 9),
                Components = { new PopIn(0.07f * index) },
                Children =
                {
                    new Image("ui/pedestal") { Size = new Vector2(160, 70), Position = new Vector2(0, -76) },
                    hero,
                    new Label(skin.ToString(), TextStyles.Outlined(26))
                    {
                        Size = new Vector2(164, 36),
                        Position = new Vector2(0, -130),
                    },
                },
            });
            // The next turn comes 0.3 seconds later whether or not this jump is over; the callback
            // returns the hero to Idle.
            turns.Call(() => hero.Rig.Play("Jumping", loop: false, () => hero.Rig.Play("Idle", loop: true))).Wait(0.3f);
        }

        turns.Looping();
    }
}
