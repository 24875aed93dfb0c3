namespace App;

/// <summary>The mark, on the top right corner of its parent, of something that costs an ad.</summary>
public sealed class AdBadge : Widget
{
    public AdBadge(float size = 48)
    {
        AnchorMin = AnchorMax = Anchor.TopRight.Min;
        Position = new Vector2(-size / 4, -size / 8);
        AddChild(new Icon("ad", size) { Rotation = -10 });
    }
}
