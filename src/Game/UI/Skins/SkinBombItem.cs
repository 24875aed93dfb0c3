/*
 * Shows the bomb skin at the card's index and adds a click sound to presses.
 */
namespace App;

/// <summary>A card that shows one kind of bomb.</summary>
public sealed class SkinBombItem() : SkinItem(new RigView("bomb", "Bomb") { Position = new(0, 36) })
{
    public override int IconIndex
    {
        get;
        set
        {
            var skins = ServiceLocator.Instance.Resolve<IBombSkinManager>().AllSkins;
            // Out-of-range values go to the nearest end: with 4 skins, 9 becomes 3.
            field = Math.Clamp(value, 0, skins.Count - 1);
            Preview.Skin = skins[field].RigSkin();
        }
    }

    protected override void Press(Action? action)
    {
        base.Press(action);
        Steps.PlayClick();
    }
}
