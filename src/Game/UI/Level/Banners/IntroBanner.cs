/*
 * Shows a title that zooms in over a band, holds and zooms out again. The public methods only
 * choose the words and the colour; Announce resets the scales, shows the widget and plays the
 * sequence. Its task ends after the widget is hidden, so a caller can await the whole
 * announcement.
 */
namespace App;

/// <summary>Announces a level on a band across the screen.</summary>
public sealed class IntroBanner : Widget
{
    private const float ZoomSeconds = 0.5f;
    private const float HoldSeconds = 1.5f;

    private readonly Image _band = new("ui/hud/band") { Size = new(Canvas.ReferenceWidth, 250), Stretches = true };
    private readonly Label _introText = new("", TextStyles.Outlined(76)) { Size = new(1000, 220) };

    public IntroBanner() => Children.Add([_band, _introText]);

    /// <param name="level">The level's index.</param>
    public Task AnnounceStage(int level)
    {
        var (stage, number) = LevelCatalog.NumbersOf(level);
        return Announce($"STAGE {stage}-{number}", Palette.Gold);
    }

    public Task AnnounceBoss(string name) => Announce($"BOSS {name.ToUpperInvariant()}", Palette.Red);

    private async Task Announce(string title, Color color)
    {
        _introText.Text = $"{title}\nSTART";
        _introText.Color = color;
        _introText.Scale = Vector2.Zero;
        // UnitX is (1, 0): the band starts at full width with no height, so it opens from a line,
        // while the text grows from a point.
        _band.Scale = Vector2.UnitX;
        IsActive = true;
        // Each With runs beside the Then before it, so the whole takes 0.5 + 1.5 + 0.5 = 2.5
        // seconds.
        await this.Sequence()
            .Then(_introText.ScaleTo(1, ZoomSeconds, Ease.OutBack))
            .With(_band.ScaleTo(1, ZoomSeconds, Ease.OutQuart))
            .Wait(HoldSeconds)
            .Then(_introText.ScaleTo(0, ZoomSeconds, Ease.InBack))
            .With(_band.ScaleTo(Vector2.UnitX, ZoomSeconds, Ease.InBack));
        IsActive = false;
    }
}
