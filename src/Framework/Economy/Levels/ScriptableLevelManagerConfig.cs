namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the level progress service.</summary>
public abstract class ScriptableLevelManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ILevelManager);
}

/// <summary>Builds the level progress service from authored modes.</summary>
public sealed class ScriptableLevelManagerConfigImpl(ScriptableLevelModeConfig[] modes)
    : ScriptableLevelManagerConfig, ILevelManagerConfig
{
    public override Type[] DependentServices => [typeof(IDataManager)];

    public ILevelModeConfig[] Modes => [.. modes];

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = new LevelManager((IDataManager)services[0], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
