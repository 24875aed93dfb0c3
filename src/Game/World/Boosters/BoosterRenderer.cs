namespace App;

/// <summary>A pick-up's look. Its rig has a skin, under the booster's name, for each booster that can drop.</summary>
public sealed class BoosterRenderer(Rig rig) : Component
{
    public bool IsVisible { get => rig.IsVisible; set => rig.IsVisible = value; }

    /// <summary>Shows a booster, or nothing for one that has no picture.</summary>
    public void Show(BoosterType type)
    {
        var name = type.ToString();
        IsVisible = rig.Data.Skins.Any(skin => skin.Name == name);
        if (IsVisible)
            rig.Skin = name;
    }
}
