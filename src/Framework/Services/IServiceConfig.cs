namespace Orvane;

/// <summary>Describes one service: what it provides, what it needs and how it is built.</summary>
public interface IServiceConfig
{
    Type Service { get; }

    Type[] DependentServices { get; }

    /// <param name="services">The built <see cref="DependentServices"/>, in the same order.</param>
    IServiceInitializer CreateInitializer(object[] services);
}
