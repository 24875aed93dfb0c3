namespace App;

/// <summary>Shows the host's notices, such as trouble with the save, one after the other over whatever is on screen.</summary>
public sealed class NoticeLayer(Widget banner, Label text) : Component, IUpdatable
{
    private const float FadeSeconds = 0.25f;
    private const float ReadingSeconds = 9;

    public static SceneObject Create()
    {
        var text = new Label("", new TextStyle(22) { Weight = FontWeight.Bold, Align = TextAlign.Left, Wraps = true })
        {
            Anchor = Anchor.Right,
            Size = new(880, 104),
            Position = new(-28, 0),
        };
        var banner = new Image("ui/pill-gold")
        {
            Anchor = Anchor.Top,
            Size = new(1020, 124),
            Position = new(0, -16),
            Alpha = 0,
            IsActive = false,
            Children = { new Image("icons/notice") { Anchor = Anchor.Left, Size = new(68), Position = new(26, 0) }, text },
        };
        return new Canvas(order: 400)
        {
            TimeSource = TimeSource.Real,
            Components = { new NoticeLayer(banner, text) },
            Children = { banner },
        };
    }

    void IUpdatable.Update(float delta)
    {
        if (banner.IsActive || !Host.Current.Notices.TryDequeue(out var notice))
            return;

        text.Text = notice;
        banner.IsActive = true;
        banner.Sequence()
            .Then(banner.FadeTo(1, FadeSeconds))
            .Wait(ReadingSeconds)
            .Then(banner.FadeTo(0, FadeSeconds))
            .Call(() => banner.IsActive = false);
    }
}
