/*
 * Shows the hero in the outfit whose CharacterSkin number equals the card's index, and hides the
 * preview while the card is marked as coming soon.
 */
namespace App;

/// <summary>A card that shows the hero in one outfit.</summary>
public sealed class SkinHeroItem() : SkinItem(new RigView("hero", "Idle") { Position = new(0, 28), Scale = new(0.88f) })
{
    public override int IconIndex
    {
        get;
        set
        {
            Preview.Skin = ((CharacterSkin)value).RigSkin();
            field = value;
        }
    }

    protected override void UpdateFace()
    {
        base.UpdateFace();
        Preview.IsActive = !IsComingSoon;
    }
}
