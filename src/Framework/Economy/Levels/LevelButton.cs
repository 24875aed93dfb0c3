using System.Globalization;

namespace Orvane;

/// <summary>A level-selection button: shows the level's number and whether it is locked.</summary>
public sealed class LevelButton : ModelView<ILevel>
{
    public required SceneObject UnlockedLayer { get; init; }

    public required SceneObject LockedLayer { get; init; }

    public required Label LevelText { get; init; }

    public required Button Button { get; init; }

    public Action? PressedCallback { get; set; }

    protected override void Awake()
    {
        Button.Clicked += () =>
        {
            if (Model is { IsUnlocked: true })
                PressedCallback?.Invoke();
        };
        base.Awake();
    }

    protected override void Show(ILevel? model)
    {
        UnlockedLayer.IsActive = model is { IsUnlocked: true };
        LockedLayer.IsActive = !UnlockedLayer.IsActive;
        LevelText.Text = (model?.Index + 1)?.ToString(CultureInfo.InvariantCulture) ?? "";
        Button.IsEnabled = model?.IsUnlocked ?? Button.IsEnabled;
    }
}
