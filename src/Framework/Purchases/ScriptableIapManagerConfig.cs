/*
 * Start-up builds the store service first, because it is declared here as a dependency, and then
 * hands it to the purchase manager.
 */
namespace Orvane.Internal;

/// <summary>Builds the purchase service from authored products.</summary>
public sealed class ScriptableIapManagerConfig(IPurchasingSdk sdk, ScriptableIapItemConfig[] items)
    : ScriptableServiceConfig, IIapManagerConfig
{
    public override Type Service => typeof(IIapManager);

    public override Type[] DependentServices => [typeof(IStoreManager)];

    public IIapItemConfig[] Items => [.. items];

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        // The cast relies on IStoreManager being the first entry of DependentServices, whose order
        // the array follows.
        var manager = new IapManager(sdk, (IStoreManager)services[0], this);
        return new ServiceInitializer(manager, () => manager.Initialize(BackendTimeOut));
    }
}
