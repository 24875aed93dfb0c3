namespace Orvane;

/// <summary>A registry that maps each service interface to the one object that serves it.</summary>
public interface IServiceLocator
{
    /// <summary>Registers a service under the service interface of <paramref name="type"/>, replacing any.</summary>
    void Provide(Type type, object? service);

    object? Resolve(Type type);

    /// <summary>Fills the members of the static type <typeparamref name="T"/> that carry this tag.</summary>
    void ResolveInjection<T>(T value, string tag = "") where T : class;
}
