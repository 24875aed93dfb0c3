namespace Orvane;

/// <summary>A service that is built but not yet initialised.</summary>
public interface IServiceInitializer
{
    object Instance { get; }

    Task Initialize();
}
