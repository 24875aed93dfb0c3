/*
 * Redraws the fill whenever either health value changes, by resizing the sprite and moving it so
 * that its left edge stays put. The frame is the parent, so the fill follows it.
 */
namespace App;

/// <summary>The bar over a boss, which shrinks towards its left end.</summary>
public sealed class HealthBar(SpriteRenderer healthRenderer, Vector2 fullSize) : Entity
{
    public float MaxHealth { get; set => Change(ref field, value); }

    public float Health { get; set => Change(ref field, value); }

    /// <summary>A bar that floats over a boss standing on its parent's origin.</summary>
    public static HealthBar Create()
    {
        var size = new Vector2(1.9f, 18 / Sprite.UnitsPerCell);
        var fill = new SpriteRenderer("effects/health-fill");
        var frame = new SpriteRenderer("effects/health-frame")
        {
            Size = size + new Vector2(14 / Sprite.UnitsPerCell),
            Position = new Vector2(0, 1.8f),
            Depth = -1,
            Children = { fill },
        };
        return frame.Add(new HealthBar(fill, size));
    }

    public void Show() => Object.Scale = Object.Scale with { X = 1 };

    public void Hide() => Object.Scale = Object.Scale with { X = 0 };

    public void UpdateDisplay()
    {
        // At 5 of 10 health a 1.9 wide bar becomes 0.95 wide and moves to -0.475, which keeps its
        // left edge at -0.95. The floor of 1 avoids dividing by zero before a maximum is set.
        var width = fullSize.X * Health / Math.Max(MaxHealth, 1);
        healthRenderer.Position = healthRenderer.Position with { X = (width - fullSize.X) / 2 };
        healthRenderer.Size = fullSize with { X = width };
    }

    private void Change(ref float current, float value)
    {
        current = value;
        UpdateDisplay();
    }
}
