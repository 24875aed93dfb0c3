namespace Orvane.Runtime;

/// <summary>
/// A widget, or a component on one, that takes presses on the widget and on whatever under it does not take them
/// itself. Positions are canvas units; <see cref="SceneObject.ToLocal"/> converts them.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 position)
    {
    }

    void OnPointerDrag(Vector2 position)
    {
    }

    /// <summary>Follows every down, also when the widget is hidden or a scroll view takes the drag over.</summary>
    void OnPointerUp(Vector2 position)
    {
    }

    /// <summary>Follows the up when the pointer is still on the widget and nothing has covered it.</summary>
    void OnClick()
    {
    }
}
