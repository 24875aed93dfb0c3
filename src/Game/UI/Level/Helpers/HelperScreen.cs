/*
 * Lays out a shade and a panel with three helper cards, the gold balance and a button that runs
 * onGo. The cards get only a name and a place here; HelperFlow.Offer sets their types and costs by
 * index, so the order of Buttons decides which offer stands where.
 */
namespace App;

/// <summary>The board with three helpers on offer that comes before a level.</summary>
public sealed class HelperScreen : Widget
{
    public HelperScreen(Action onGo)
    {
        Anchor = Anchor.Fill;
        Buttons = [Card("helper-hearts", -1), Card("helper-kit", 0), Card("helper-free", 1)];
        Children.Add(Image.Solid(Palette.Shade));
        Children.Add(new Panel("POWER UP!", 880, 548)
        {
            Position = new(0, -26),
            Components = { new PopIn() },
            Children =
            {
                Buttons,
                new BalanceCounter(StoreItemId.Gold, 190, countSeconds: 0.4f) { Position = new(-276, -190) },
                new TextButton("go", onGo, "GO!", Tone.Green, 270, 88, "play")
                {
                    Position = new(0, -190),
                    Shortcut = Key.Enter,
                    Components = { new Pulse() },
                },
                new Label("Helpers last for\nthis level only", TextStyles.Body(20) with { Color = Palette.FaintInk })
                {
                    Size = new(220, 60),
                    Position = new(280, -190),
                },
            },
        });
    }

    public IReadOnlyList<IntroHelperButton> Buttons { get; }

    /// <summary>
    /// Columns -1, 0 and 1 put the cards at x = -270, 0 and 270, evenly about the panel's middle.
    /// </summary>
    private static IntroHelperButton Card(string name, int column) => new(name) { Position = new(column * 270, 44) };
}
