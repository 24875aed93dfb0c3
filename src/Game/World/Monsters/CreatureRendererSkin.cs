namespace App;

/// <summary>The rig of one kind of creature.</summary>
public abstract class CreatureRendererSkin(Rig animation) : Component
{
    public Rig Rig => animation;

    /// <summary>The name of the rig's skin, for a rig that has several.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    public IEnumerable<string> Skins => animation.Data.Skins.Select(skin => skin.Name);

    public IEnumerable<string> Animations => animation.Data.Animations.Keys;

    /// <summary>Setting it starts the walk afresh.</summary>
    public MoveDirection Direction
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    protected SpineHelper Helper { get; } = new(animation);

    public void UpdateSkin() => Helper.Skin = Skin;

    /// <summary>Plays the walk for the way it faces.</summary>
    public abstract void UpdateDisplay();
}
