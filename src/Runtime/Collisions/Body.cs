namespace Orvane.Runtime;

/// <summary>Gathers the colliders on its object and under it. A collider works without one, too.</summary>
public sealed class Body : Component
{
    /// <summary>
    /// Whether the solid circle on the body's object is pushed out of the obstacles that its layer meets.
    /// </summary>
    public bool IsPushable { get; init; }

    /// <summary>False takes all the body's colliders out of the world.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh(Object);
        }
    } = true;

    private static void Refresh(SceneObject item)
    {
        foreach (var component in item.Components)
            (component as Collider)?.Refresh();
        foreach (var child in item.Children)
            Refresh(child);
    }
}
