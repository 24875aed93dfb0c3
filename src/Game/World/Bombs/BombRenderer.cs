namespace App;

/// <summary>A bomb's look: its skin, swelling from the moment it is set.</summary>
public sealed class BombRenderer(Rig animation) : Component
{
    public BombSkin Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    /// <summary>The level seconds that it has been on show.</summary>
    public float Time { get; set; }

    public void UpdateSkin()
    {
        animation.Skin = Skin.RigSkin();
        animation.Play("Bomb", loop: true);
    }
}
