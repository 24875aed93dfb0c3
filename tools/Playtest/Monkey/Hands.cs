/*
 * Turns the latest look at the game into random input. In play, Act mostly steers the hero;
 * otherwise it fiddles with the controls and the window's other inputs. Keys and buttons may stay
 * down from one gesture to the next, until a later one happens to release them. Presses of
 * reachable controls go through the coverage, which draws the monkey towards what it has tried
 * least.
 */
namespace Playtest;

/// <summary>The monkey's mouse and keyboard. They send only what a window could send.</summary>
internal sealed class Hands(Input input, Random random, Coverage coverage)
{
    private const string Characters = "aZ 09-.&?#%\"\\\n\té€";

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    /// <summary>Makes one gesture, or several within the same frame.</summary>
    public void Act(Sight sight)
    {
        // Three times in ten another gesture follows, still aimed by the same sight, so its target
        // may already be gone.
        do
        {
            // Left to chance, the pause button would be pressed before the hero has taken a step.
            if (sight.IsInPlay && random.Chance(0.985))
                Steer();
            else
                Fiddle(sight);
        }
        while (random.Chance(0.3));
    }

    /// <summary>Only one level in ten has a boss, so on the map that one stands out.</summary>
    private static double Appeal(Widget control) =>
        control is App.LevelButton { IsLocked: false } button && (button.Level + 1) % LevelCatalog.LevelsPerStage == 0
            ? 50
            : 1;

    private void Steer()
    {
        // Of 20 equal draws, 9 change direction, 3 add a walking key to those already held, and 4
        // only move the pointer.
        switch (random.Next(20))
        {
            case < 9:
                Array.ForEach(WalkingKeys, input.ReleaseKey);
                input.PressKey(random.Pick(WalkingKeys));
                break;
            case < 12:
                input.PressKey(random.Pick(WalkingKeys));
                break;
            case < 14:
                Tap(Key.Space);
                break;
            case < 15:
                Tap(random.Pick([Key.Digit1, Key.Digit2, Key.Digit3]));
                break;
            case < 16:
                input.PressPointer(random.Point());
                break;
            default:
                input.MovePointer(random.Point());
                break;
        }
    }

    private void Fiddle(Sight sight)
    {
        // A case whose guard fails passes its draws on to the next that fits. With nothing
        // reachable, a draw of 5 clicks any control; with no controls either, it releases the
        // pointer.
        switch (random.Next(40))
        {
            case < 16 when sight.Reachable.Count > 0:
                PressLeastTried(sight.Reachable);
                break;
            case < 21 when sight.Controls.Count > 0:
                Click(random.Pick(sight.Controls).CanvasRect.Center);
                break;
            case < 23 when sight.Controls.Count > 0:
                // Pressed without a release, so that a later move becomes a drag.
                input.PressPointer(random.Pick(sight.Controls).CanvasRect.Center);
                break;
            case < 25:
                input.ReleasePointer(input.Pointer.Position);
                break;
            case < 27:
                Click(random.Point());
                break;
            case < 29:
                input.PressPointer(random.Point());
                input.MovePointer(random.Point());
                break;
            case < 31:
                input.MovePointer(random.Point());
                input.TurnWheel(random.Next(-9, 10));
                break;
            case < 35:
                Tap(random.Pick([Key.Escape, Key.Enter]));
                break;
            case < 37:
                input.PressKey(random.Pick(AllKeys));
                break;
            case < 39:
                input.Type(Characters[random.Next(Characters.Length)]);
                break;
            default:
                input.ReleaseAll();
                break;
        }
    }

    private void PressLeastTried(List<Widget> controls)
    {
        // The weight falls with each press: an ordinary control weighs 1 untried and 0.2 after
        // four presses, while an unlocked boss level still weighs 10 after four.
        var control = random.Pick(controls, control => Appeal(control) / (1 + coverage.PressesOf(control)));
        coverage.CountPress(control);
        Click(control.CanvasRect.Center);
        // A second click in the same frame, before the game has had a frame to react to the first.
        if (random.Chance(0.2))
            Click(control.CanvasRect.Center);
    }

    private void Click(Vector2 point)
    {
        input.PressPointer(point);
        input.ReleasePointer(point);
    }

    private void Tap(Key key)
    {
        input.PressKey(key);
        input.ReleaseKey(key);
    }
}
