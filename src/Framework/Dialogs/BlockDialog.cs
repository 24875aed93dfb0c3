namespace Orvane;

/// <summary>
/// An overlay that swallows input while an action runs. Each block has its own, so blocks may overlap.
/// </summary>
public sealed class BlockDialog : Component
{
    public const string TemplatePath = "OV/Prefabs/Auxiliary/BlockDialog";
    public const int CanvasOrder = 100;

    /// <summary>Covers the current scene until <see cref="Hide"/> or the next scene load.</summary>
    public static BlockDialog Show() =>
        Host.Current.Scenes.Add(Host.Current.Templates.Create(TemplatePath, DefaultTemplate)).Get<BlockDialog>();

    public static T Block<T>(Func<T> action)
    {
        var overlay = Show();
        try
        {
            return action();
        }
        finally
        {
            overlay.Hide();
        }
    }

    public static async Task<T> Block<T>(Func<Task<T>> action)
    {
        var overlay = Show();
        try
        {
            return await action();
        }
        finally
        {
            overlay.Hide();
        }
    }

    public void Hide() => Object.Destroy();

    private static SceneObject DefaultTemplate() =>
        new Canvas(CanvasOrder) { BlocksPointer = true, Components = { new BlockDialog() } };
}
