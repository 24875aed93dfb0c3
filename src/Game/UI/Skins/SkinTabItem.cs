namespace App;

/// <summary>The header of one of the skin screen's tabs.</summary>
public sealed class SkinTabItem(SkinScene.TabType type)
    : TabHeader(type, type == SkinScene.TabType.Hero ? ("HERO", "skin") : ("BOMB", "bomb"))
{
    public SkinScene.TabType TabType => type;
}
