using Orvane.Internal;

namespace Playtest;

/// <summary>Watches one run for what must never happen, and throws a <see cref="FaultException"/> at it.</summary>
internal sealed class Inspector(GameRun run)
{
    /// <summary>Longer than any fade, banner or ending, during which the player rightly has nothing to press.</summary>
    private const float LongestWait = 15;

    /// <summary>Longer than it takes to hand over from one flow to the next.</summary>
    private const float LongestHandOver = 5;

    /// <summary>Far longer than random input needs to find the way out of a scene.</summary>
    private const float LongestStay = 3600;

    private readonly Dictionary<string, float> _onsets = [];
    private readonly SanePainter _painter = new();
    private SceneObject? _scene;
    private float _sceneOnset;
    private float _now;

    public float SecondsInScene => _now - _sceneOnset;

    /// <summary>The checks that are cheap enough for every frame.</summary>
    public void CheckFrame(LevelScene? level)
    {
        _now += run.Host.Time.RealDelta;
        if (run.Console.Errors is [var line, ..])
            throw new FaultException($"An error was logged: {line}");
        if (level is { IsDestroyed: false, IsPaused: false })
            CheckHero(level.View);
    }

    public void Check(Sight sight)
    {
        if (run.Host.Scenes.Root != _scene)
            (_scene, _sceneOnset) = (run.Host.Scenes.Root, _now);
        FaultException.Unless(SecondsInScene < LongestStay, "No input leaves this screen");
        Limit(LongestWait, sight.Reachable.Count == 0, "There is nothing to press");

        var isUncovered = sight.Covers.Count == 0 && !run.Host.IsInBackground;
        Limit(LongestHandOver, isUncovered && BackgroundManager.LockCounter != 0, "The ad lock was left behind");
        Limit(LongestHandOver, isUncovered && sight.HasBlocker, "An input blocker was left behind");
        Limit(LongestHandOver, isUncovered && run.Host.Time.IsHeld, "Game time was left standing");
        Limit(LongestHandOver, sight is { IsInPlay: true, Level.IsPaused: true }, "The level was left paused");
        FaultException.Unless(sight.Covers.Count <= 1, "Two ads or purchase sheets are open");

        // The message after a clock ad that was closed early stays over the running level, and under what follows.
        var dialogs = sight.Dialogs.FindAll(dialog => dialog is not InfoDialog).ConvertAll(dialog => dialog.GetType());
        FaultException.Unless(dialogs.Distinct().Count() == dialogs.Count, "A dialog is open twice");
        FaultException.Unless(dialogs is [] || sight.Level?.IsPaused != false, "The level runs on behind a dialog");

        if (run.HasStarted)
            CheckBelongings();
    }

    public void CheckPicture() => run.Host.Draw(_painter);

    public static void CheckBelongings()
    {
        foreach (var (name, amount) in Belongings.Take())
        {
            if (amount < 0)
                throw new FaultException($"The player has {amount} of {name}");
        }
    }

    private static void CheckHero(LevelView view)
    {
        if (view.CharacterManager.Character is not { } hero)
            return;

        var (cell, map) = (hero.Cell, view.MapManager);
        if (cell.X < 0 || cell.Y < 0 || cell.X >= map.Width || cell.Y >= map.Height)
            throw new FaultException($"The hero is outside the map, at {hero.Position}");
        if (map.GetTile(cell.X, cell.Y)?.Entity is Block { Config.IsPassable: false } block
            && !(block.IsDestroyable && hero.CanMoveThroughSoftBlock))
        {
            throw new FaultException($"The hero is inside a {block.Skin}, at {hero.Position}");
        }
    }

    /// <summary>Reports a state that is in order for a moment, once it has lasted too long.</summary>
    private void Limit(float seconds, bool holds, string fault)
    {
        if (!holds)
            _onsets.Remove(fault);
        else if (!_onsets.TryAdd(fault, _now))
            FaultException.Unless(_now - _onsets[fault] < seconds, fault);
    }

    /// <summary>Draws nothing, but refuses what would be drawn nowhere.</summary>
    private sealed class SanePainter : IPainter
    {
        public void Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color) =>
            Clip(area.Transform(matrix));

        public void Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color) =>
            Clip(area.Transform(matrix));

        public void Clip(in Rect area) => FaultException.Unless(
            !float.IsNaN(area.X + area.Y + area.Width + area.Height), "Something is drawn at no place");
    }
}
