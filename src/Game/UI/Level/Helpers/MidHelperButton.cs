/*
 * Shows a clock with the time it adds, marked with an ad badge, and scales the whole button up and
 * down from the moment it wakes.
 */
namespace App;

/// <summary>The offer of more time for an ad, which pulses while a level runs out.</summary>
public sealed class MidHelperButton : HelperButton<MidHelperType>
{
    private const float BeatSeconds = 0.35f;

    public MidHelperButton()
        : base("clock", new Image("ui/round-orange") { Size = new(84), Alpha = 0.55f }, _ => Clock()) =>
        AddChild(new AdBadge(38));

    /// <summary>
    /// One pulse takes two beats, 0.7 seconds, and ends at scale 1 so that the loop restarts
    /// without a jump.
    /// </summary>
    protected override void Awake() => this.Sequence()
        .Then(this.ScaleTo(1.1f, BeatSeconds))
        .Then(this.ScaleTo(1, BeatSeconds))
        .Eased(Ease.OutSine)
        .Looping();

    private static Widget Clock() => new()
    {
        Children =
        {
            new Icon("clock", 58) { Position = new(0, 6) },
            new Label("+40s", TextStyles.Outlined(26)) { Size = new(84, 36), Position = new(0, -36) },
        },
    };
}
