/*
 * Takes one notice at a time from the host's queue and shows it in a banner at the top of the
 * screen. Template puts this component on the canvas rather than on the banner, which is inactive
 * between notices. Update polls the queue, and banner.IsActive doubles as the busy flag, which the
 * fade sequence clears at its end.
 */
namespace App;

/// <summary>Shows the host's notices, such as trouble with the save, in turn over whatever is on screen.</summary>
public sealed class NoticeLayer(Widget banner, Label text) : Component, IUpdatable
{
    /// <summary>Above everything else, ads and the fade included.</summary>
    public const int CanvasOrder = 400;

    private const float FadeSeconds = 0.25f;
    private const float ReadingSeconds = 9;

    public static SceneObject Template()
    {
        var text = new Label("", new TextStyle(22) { Weight = FontWeight.Bold, Align = TextAlign.Left, Wraps = true })
        {
            Anchor = Anchor.Right,
            Size = new(880, 104),
            Position = new(-28, 0),
        };
        var banner = new Plate(PlateKind.GoldPill, 1020, 124)
        {
            Anchor = Anchor.Top,
            Position = new(0, -16),
            Alpha = 0,
            IsActive = false,
            Children = { new Icon("notice", 68) { Anchor = Anchor.Left, Position = new(26, 0) }, text },
        };
        return new Canvas(CanvasOrder)
        {
            TimeSource = TimeSource.Real,
            Components = { new NoticeLayer(banner, text) },
            Children = { banner },
        };
    }

    void IUpdatable.Update(float delta)
    {
        // The flag is tested first: while a banner is up TryDequeue is not reached, so waiting
        // notices stay queued instead of being taken and lost.
        if (banner.IsActive || !Host.Current.Notices.TryDequeue(out var notice))
            return;

        text.Text = notice;
        banner.IsActive = true;
        // One notice holds the banner for 0.25 + 9 + 0.25 = 9.5 seconds.
        banner.Sequence()
            .Then(banner.FadeTo(1, FadeSeconds))
            .Wait(ReadingSeconds)
            .Then(banner.FadeTo(0, FadeSeconds))
            .Call(() => banner.IsActive = false);
    }
}
