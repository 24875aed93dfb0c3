/*
 * Names the services that upgrades depend on and builds the UpgradeManager from them, passing
 * itself as the source of the items and Initialize as the step to run.
 */
namespace Orvane.Internal;

/// <summary>Builds the upgrade service from authored upgrades.</summary>
public sealed class ScriptableUpgradeManagerConfig(ScriptableUpgradeItemConfig[] items)
    : ScriptableServiceConfig, IUpgradeManagerConfig
{
    public override Type Service => typeof(IUpgradeManager);

    public override Type[] DependentServices => [typeof(IDataManager), typeof(IStoreManager)];

    public IUpgradeItemConfig[] Items => [.. items];

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        // The indexes follow the order of DependentServices, so the two must change together.
        var manager = new UpgradeManager((IDataManager)services[0], (IStoreManager)services[1], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
