namespace App;

/// <summary>A bomb's look: its skin, swelling from the moment it is set.</summary>
public sealed class BombRenderer(Rig animation) : Component
{
    public BombSkin Skin
    {
        get;
        set
        {
            animation.Skin = value.RigSkin();
            animation.Play("Bomb", loop: true);
            field = value;
        }
    }
}
