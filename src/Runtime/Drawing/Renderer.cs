namespace Orvane.Runtime;

/// <summary>
/// An object that the camera sees. It measures in cells; of two at one depth, the later in the tree is in front.
/// </summary>
public abstract class Renderer : SceneObject, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Hides this picture alone, and leaves the object active.</summary>
    public bool IsVisible { get; set; } = true;
}
