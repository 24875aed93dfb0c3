namespace Orvane.Internal;

/// <summary>Base of the authored configuration of one service.</summary>
public abstract class ScriptableServiceConfig : IServiceConfig
{
    /// <summary>Seconds that start-up waits for a service's back end before it goes on without it.</summary>
    protected const float BackendTimeOut = 1;

    public abstract Type Service { get; }

    public virtual Type[] DependentServices => [];

    public abstract IServiceInitializer CreateInitializer(object[] services);
}
