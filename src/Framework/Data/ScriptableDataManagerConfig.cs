namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the data service.</summary>
public abstract class ScriptableDataManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IDataManager);
}

/// <summary>Stores records as JSON in the preferences.</summary>
public sealed class ScriptableJsonDataManagerConfig : ScriptableDataManagerConfig
{
    public override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = new JsonDataManager();
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
