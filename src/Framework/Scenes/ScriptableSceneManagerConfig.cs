namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the scene service.</summary>
public abstract class ScriptableSceneManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ISceneManager);
}

/// <summary>Loads the scenes that are registered with the host.</summary>
public sealed class ScriptableSceneManagerConfigImpl : ScriptableSceneManagerConfig
{
    public override IServiceInitializer CreateInitializer(object[] services) =>
        new ServiceInitializer(new SceneManager());
}
