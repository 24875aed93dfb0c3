namespace Orvane;

/// <summary>Base of an authored list of service configurations.</summary>
public abstract class ScriptableServiceLocatorConfig : IServiceLocatorConfig
{
    public abstract IServiceConfig[] Configs { get; }
}
