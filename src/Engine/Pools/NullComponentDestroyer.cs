namespace Orvane.Internal;

/// <summary>The destroyer of a pool whose instances need nothing done on release.</summary>
public sealed class NullComponentDestroyer : IComponentDestroyer
{
    public void Destroy(Component instance)
    {
    }
}
