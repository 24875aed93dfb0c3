namespace App;

/// <summary>The hero's speech bubble, which shows hints one after the other.</summary>
/// <param name="background">The bubble with its tail.</param>
/// <param name="balloon">The part that holds the texts, and slides sideways to stay on the screen.</param>
/// <param name="texts">A text for each <see cref="CharacterDialog"/>.</param>
public sealed partial class DialogBox(SceneObject background, SceneObject balloon, IReadOnlyList<SceneObject> texts)
    : Component, IUpdatable
{
    private Tween? _tween;

    /// <summary>
    /// Shares the duration evenly among the hints. It replaces a showing whose callback then never runs.
    /// </summary>
    public void Show(float duration, IReadOnlyList<CharacterDialog> items, Action? callback)
    {
        _tween?.Kill();
        background.IsActive = false;
        foreach (var text in texts)
            text.IsActive = false;

        var timeline = Object.Sequence().Call(() => background.IsActive = true);
        foreach (var text in items.Select(item => texts[(int)item]))
            timeline.Call(() => text.IsActive = true).Wait(duration / items.Count).Call(() => text.IsActive = false);
        _tween = timeline.Call(() =>
        {
            background.IsActive = false;
            callback?.Invoke();
        });
    }

    /// <summary>Takes the hints away at once. The callback of the showing never runs.</summary>
    public void Hide()
    {
        _tween?.Kill();
        _tween = null;
        background.IsActive = false;
    }

    void IUpdatable.Update(float delta)
    {
        if (Host.Current.Camera is not { } camera)
            return;
        var room = Math.Max(0, (camera.ViewSize.X - BalloonSize.X) / 2 - ScreenMargin);
        var offCentre = Object.WorldPosition.X - camera.Object.WorldPosition.X;
        balloon.Position = balloon.Position with { X = Math.Clamp(offCentre, -room, room) - offCentre };
    }
}
