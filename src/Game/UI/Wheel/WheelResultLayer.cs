namespace App;

/// <summary>The celebration of a claimed prize. It covers the screen for as long as its animation runs.</summary>
public sealed class WheelResultLayer : Widget
{
    private const string Animation = "ANIMATION SPIN";

    private readonly RigView _skeletonAnimation = new("wheel-result") { Position = new(0, -30) };
    private readonly LuckyWheelItem _prize = new(150) { Name = "result-prize", Position = new(0, -2) };
    private readonly Ribbon _ribbon = new("YOU WON!", 480) { Position = new(0, 210) };

    public WheelResultLayer() : base("result")
    {
        Anchor = Anchor.Fill;
        IsActive = false;
        Children.Add(
        [
            Image.Solid(Palette.Shade.WithAlpha(0.9f), blocksPointer: true),
            _skeletonAnimation,
            new Confetti(),
            _prize,
            _ribbon,
        ]);
    }

    /// <summary>Shows the prize, and returns the seconds that the celebration takes.</summary>
    public float Play(LuckyWheelDialog.Config prize, int multiplier)
    {
        IsActive = true;
        _prize.Show(prize, multiplier);
        _prize.Scale = _ribbon.Scale = Vector2.Zero;
        this.Sequence()
            .Then(_ribbon.ScaleTo(1, 0.3f, Ease.OutBack))
            .With(_prize.ScaleTo(1, 0.5f, Ease.OutBack));
        return _skeletonAnimation.Rig.Play(Animation, loop: false).Animation.Duration;
    }
}
