/*
 * Scales a square prize card from one size, with a glow behind an icon and the amount below them.
 */
namespace App;

/// <summary>A card with a prize and its amount.</summary>
public sealed class RewardCard : Plate
{
    public RewardCard(string icon, string amount, float size = 150) : base(PlateKind.Card, size, size)
    {
        var center = new Vector2(0, size * 0.1f);
        Children.Add(new Image("ui/glow") { Size = new Vector2(size * 0.8f), Position = center });
        Children.Add(new Icon(icon, size * 0.6f) { Position = center });
        // The text shrinks with the card down to 22, the floor for sizes of 100 and under.
        AddChild(new Label(amount, TextStyles.Outlined(MathF.Max(22, MathF.Round(size * 0.22f))))
        {
            Size = new Vector2(size - 12, size * 0.36f),
            Position = new Vector2(0, -size * 0.3f),
        });
    }
}
