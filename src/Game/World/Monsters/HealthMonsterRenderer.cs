/*
 * Keeps a monster's health and shows it in a heart for a moment when a hit leaves the monster
 * alive. Setting Heart updates the number and decides whether the heart pops up; Show then starts
 * the animation or hides the heart.
 */
using System.Globalization;

namespace App;

/// <summary>The heart that pops up over a monster which has survived a hit, with the health it has left.</summary>
public sealed class HealthMonsterRenderer : Component
{
    private readonly TextRenderer _txtHeart;
    private readonly Tween _popUp;

    private HealthMonsterRenderer(SceneObject heart, TextRenderer txtHeart)
    {
        _txtHeart = txtHeart;
        // One showing takes 0.25 + 1.5 + 0.25 = 2 seconds, and ends with the heart at scale zero.
        _popUp = heart.Sequence()
            .Then(heart.ScaleTo(1.4f, 0.25f, Ease.InSine))
            .Wait(1.5f)
            .Then(heart.ScaleTo(0, 0.25f, Ease.OutSine))
            .Held();
    }

    public int Heart
    {
        get;
        set
        {
            if (value == field)
                return;
            // This has to be worked out before the field is overwritten. Going from 3 to 2 shows
            // the heart; going from 1 to 0, or from 0 up to 3, hides it.
            var survivedHit = value > 0 && value < field;
            field = value;
            UpdateHeart();
            Show(survivedHit);
        }
    }

    /// <summary>A pop-up that floats over a monster standing on its parent's origin.</summary>
    public static HealthMonsterRenderer Create()
    {
        var style = new TextStyle(30) { Outline = 3, OutlineColor = Color.Hex(0x2b1b36) };
        var text = new TextRenderer("", style) { Position = new Vector2(0, 0.02f), Size = new Vector2(0.4f) };
        var heart = new SpriteRenderer("effects/heart")
        {
            Position = new Vector2(0, 0.9f),
            Depth = -5,
            IsActive = false,
            Children = { text },
        };
        return heart.Add(new HealthMonsterRenderer(heart, text));
    }

    public void UpdateHeart() => _txtHeart.Text = Heart.ToString(CultureInfo.InvariantCulture);

    public void Show(bool enable)
    {
        // A second hit may come while the heart is still up, so the running animation is stopped
        // before anything else.
        _popUp.Kill();
        Object.IsActive = enable;
        if (enable)
            AnimHeart();
    }

    public void AnimHeart()
    {
        // Clears whatever scale an interrupted run left, so the heart grows from nothing again.
        Object.Scale = Vector2.Zero;
        _popUp.Restart();
    }
}
