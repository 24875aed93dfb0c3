/*
 * Hands its pressed scale to the parent button on waking, so it must already be attached by then;
 * under any other parent it does nothing.
 */
namespace Orvane;

/// <summary>Placed under a button, gives it the scale that it takes while pressed.</summary>
public sealed class ButtonAnimator(float pressedScale) : SceneObject
{
    public const string ZoomInPath = "OV/Animations/Button/button_zoom_in";
    public const string ZoomOutPath = "OV/Animations/Button/button_zoom_out";

    internal static SceneObject Create(ButtonAnimation animation)
    {
        // ZoomIn shrinks the button to 0.94 of its size; any other value enlarges it to 1.12.
        var (path, scale) = animation == ButtonAnimation.ZoomIn ? (ZoomInPath, 0.94f) : (ZoomOutPath, 1.12f);
        return Host.Current.Templates.Create(path, () => new ButtonAnimator(scale));
    }

    protected override void Awake()
    {
        if (Parent is Button button)
            (button.ShowsFeedback, button.PressedScale) = (true, pressedScale);
    }
}
