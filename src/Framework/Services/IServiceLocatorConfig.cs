namespace Orvane;

/// <summary>The services that a start-up builds.</summary>
public interface IServiceLocatorConfig
{
    IServiceConfig[] Configs { get; }
}
