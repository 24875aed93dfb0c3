namespace App;

/// <summary>The header of one of the skin screen's tabs.</summary>
public sealed class SkinTabItem(SkinScene.TabType type)
    : TabHeader<SkinScene.TabType>(type, tab => tab == SkinScene.TabType.Hero ? ("HERO", "skin") : ("BOMB", "bomb"));
