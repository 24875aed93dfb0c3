namespace Tests;

/// <summary>
/// The window sets texts in the game's fonts and draws them in one batch until a picture would cover them; they must
/// still look as the screen stacks them, and each must fit its box.
/// </summary>
public class TextsOnScreenTests
{
    /// <param name="covered">A text that a picture of the screen covers.</param>
    /// <param name="lying">A text that lies on a picture.</param>
    [Theory]
    [InlineData("start-up-failed", "CINDER", "The game cannot start")]
    [InlineData("dialog-wheel-won", "Every spin wins a prize!", "YOUR PRIZE")]
    [InlineData("dialog-wheel-result", "LUCKY WHEEL", "YOU WON!")]
    public void Each_text_is_drawn_over_the_pictures_that_it_lies_on_and_under_those_that_cover_it(
        string shot, string covered, string lying)
    {
        var frame = Draw(shot);

        var stackings = frame.Stackings().ToList();
        var wrong = stackings.Where(stacking => stacking.IsAbove != stacking.IsDrawnAbove).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(10)));
        Assert.Contains(stackings, stacking => stacking.Text == frame.Text(covered) && !stacking.IsAbove);
        Assert.Contains(stackings, stacking => stacking.Text == frame.Text(lying) && stacking.IsAbove);
    }

    [Theory]
    [InlineData("dialog-shop-gold", "x14000")]
    [InlineData("dialog-wheel-ready", "LUCKY WHEEL")]
    public void A_label_too_wide_for_its_box_shrinks_until_it_just_fits(string shot, string text)
    {
        var label = Draw(shot).Text(text);

        var box = label.Box;
        var set = Rect.Between(
            new Vector2(label.Glyphs.Min(glyph => glyph.Area.X), label.Glyphs.Min(glyph => glyph.Area.Y)),
            new Vector2(label.Glyphs.Max(glyph => glyph.Area.Max.X), label.Glyphs.Max(glyph => glyph.Area.Max.Y)));
        Assert.True(
            set.X >= box.X && set.Max.X <= box.Max.X && set.Y >= box.Y && set.Max.Y <= box.Max.Y,
            $"\"{text}\" is set on {set}, beyond its box {box}");

        // The sizes go down a twentieth at a time.
        Assert.True(set.Width > 0.9f * box.Width, $"\"{text}\" is set {set.Width} wide, in a box of {box.Width}");
    }

    private static PaintedFrame Draw(string shot)
    {
        Gallery.Shots.Single(each => each.Name == shot).Stage();
        using var window = new RecordedWindow(setsTexts: true);
        return PaintedFrame.Of(Host.Current, window);
    }
}
