namespace Orvane;

/// <summary>The edge of the screen at which a banner or a rectangle sits.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
