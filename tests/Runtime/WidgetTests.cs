/*
 * Plays pointer, wheel and keyboard input into widgets shown on a TestHost and checks what they
 * make of it. Coordinates start in the middle of the canvas with y upwards, so Vector2.Zero hits a
 * button that has been given no position. The test framework makes a new instance for each test,
 * so the host and the click count start afresh. Input is given either by a widget's name, which
 * throws if the widget can't be clicked, or at a bare point, which reaches whatever lies there.
 */
namespace Tests;

public class WidgetTests
{
    private readonly TestHost _test = new();
    private int _clicks;

    [Fact]
    public void A_click_or_shortcut_within_one_frame_counts_unless_the_button_is_hidden_or_covered()
    {
        var button = _test.Show(NewButton());
        button.Shortcut = Key.Enter;
        _test.Click("go");
        _test.Press(Key.Enter);
        Assert.Equal(2, _clicks);

        // Fully transparent, yet it blocks the pointer, and the shortcut of the button beneath
        // along with it.
        var cover = _test.Add(new Canvas(order: 1) { Children = { Image.Solid(Color.Clear, blocksPointer: true) } });
        Assert.Throws<InvalidOperationException>(() => _test.Click("go"));
        // Click refuses before any input is sent, so a click at the bare point is needed to show
        // that the button ignores it.
        _test.ClickAt(Vector2.Zero);
        _test.Press(Key.Enter);

        cover.Destroy();
        button.IsActive = false;
        Assert.Throws<InvalidOperationException>(() => _test.Click("go"));
        _test.ClickAt(Vector2.Zero);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_button_beyond_the_picture_takes_neither_a_click_on_the_letterbox_nor_its_shortcut()
    {
        // The canvas reaches 360 units up from its middle, while this button spans 460 to 540.
        var button = _test.Show(NewButton());
        (button.Position, button.Shortcut) = (new(0, 500), Key.Enter);

        _test.ClickAt(button.Position);
        _test.Press(Key.Enter);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_keys_and_of_a_pressed_button_without_a_click()
    {
        var input = _test.Host.Input;
        _test.Show(NewButton());
        input.PressKey(Key.D);
        input.PressPointer(Vector2.Zero);
        _test.Frames(2);
        Assert.True(input.IsHeld(Key.D));

        // Forgets the press, so the release that follows over the same button must not count as a
        // click.
        input.ReleaseAll();
        input.ReleasePointer(Vector2.Zero);
        _test.Frame();

        Assert.Equal((false, 0), (input.IsHeld(Key.D), _clicks));
    }

    [Fact]
    public void Anchors_follow_the_parent()
    {
        var corner = new Widget { Anchor = Anchor.TopRight, Size = new(40, 20), Position = new(-10, -10) };
        // Fill adds the size to the parent's: 1280 x 720 becomes 1200 x 700, with its top right
        // corner at (600, 350). The child's own corner lies 10 inside that, at (590, 340), so its
        // rectangle starts at (550, 320).
        var frame = _test.Show(new Widget { Anchor = Anchor.Fill, Size = new(-80, -20), Children = { corner } });
        Assert.Equal(new Rect(550, 320, 40, 20), corner.CanvasRect);

        frame.Size = Vector2.Zero;
        Assert.Equal(new Rect(590, 330, 40, 20), corner.CanvasRect);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_button_follows_the_wheel_and_stays_in_bounds()
    {
        var content = new Widget { Size = new(2000, 300), Children = { NewButton() } };
        _test.Show(new ScrollView("map", content) { Size = new(600, 300) });

        // Starts on the button. The content follows 20 units short of the pointer, and not at all
        // upwards, as it is no higher than the view.
        _test.Drag(Vector2.Zero, new(-120, 40), release: false);
        Assert.Equal(new(-100, 0), Vector2.Round(content.Position));
        _test.Host.Input.ReleasePointer(new(-120, 40));

        // Far more than there is to scroll: (2000 - 600) / 2 leaves 700 either way. The button
        // then spans -800 to -600, left of the view's edge at -300.
        _test.Host.Input.TurnWheel(-50);
        _test.Wait(2);
        Assert.Equal((-700, 0), (MathF.Round(content.Position.X), _clicks));
        Assert.False(_test.CanClick("go"));
    }

    [Fact]
    public void A_scroll_view_with_pages_turns_one_a_notch_and_comes_to_rest_on_one_after_a_fling()
    {
        // Three pages in a view of one, so the content can rest at 600, 0 or -600.
        var content = new Widget { Size = new(1800, 300) };
        _test.Show(new ScrollView("pages", content) { Size = new(600, 300), PageSize = new(600, 0) });

        _test.Host.Input.TurnWheel(-1);
        _test.Wait(2);
        Assert.Equal(-600, content.Position.X);
        _test.Host.Input.TurnWheel(-3);
        _test.Wait(2);
        Assert.Equal(-600, content.Position.X);

        // Leaves the last page; the fling may carry the content one page or two, but it must rest
        // exactly on one.
        _test.Drag(Vector2.Zero, new(330, 20));
        _test.Wait(2);
        Assert.Contains(content.Position, new[] { new Vector2(0, 0), new Vector2(600, 0) });
    }

    [Fact]
    public void A_text_field_takes_any_letter_and_erases_whole_characters()
    {
        var field = _test.Show(new TextField("text", new TextStyle(20)) { Size = new(400, 60) });
        // Typed before the field is clicked, so none of it may arrive.
        _test.Type("lost");

        _test.Click("text");
        // The emoji is two UTF-16 units, which a single Backspace must remove together.
        _test.Type("Grüße ж😀");
        _test.Press(Key.Backspace);

        Assert.Equal("Grüße ж", field.Text);
    }

    [Fact]
    public void A_full_text_field_never_keeps_half_a_character()
    {
        var field = _test.Show(new TextField("text", new TextStyle(20)) { Size = new(400, 60), MaxLength = 3 });
        _test.Click("text");

        // The limit counts UTF-16 units: the first emoji takes two, the second no longer fits and
        // is dropped whole, "a" takes the third, and "b" finds no room.
        _test.Type("😀😀ab");

        Assert.Equal("😀a", field.Text);
    }

    [Fact]
    public void A_joystick_that_is_hidden_lets_go()
    {
        var stick = _test.Show(new Joystick("stick", new Widget { Size = new(200) }, new Widget()) { Size = new(300) });

        // Far beyond the stick's reach, so the direction is cut to length 1; the pointer stays
        // down.
        _test.Drag(Vector2.Zero, new(0, 400), release: false);
        Assert.Equal(Vector2.UnitY, stick.Direction);

        // Hides the parent rather than the stick, and the direction must be zero at once, with no
        // frame in between.
        stick.Parent!.IsActive = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:team@example.org?subject=Hi", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_open(string url, bool opens)
    {
        // A refused link must be dropped quietly, since an exception here would fail the test.
        _test.Host.Links.Open(url);

        Assert.Equal(opens, _test.Links.Opened.Contains(url));
    }

    /// <summary>
    /// The tests find it by the name "go", and each click adds to the shared count.
    /// </summary>
    private Button NewButton() => new("go", () => _clicks++) { Size = new(200, 80) };
}
