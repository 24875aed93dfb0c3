namespace Orvane.Internal;

/// <summary>Pairs a built service with the function that initialises it.</summary>
public sealed class ServiceInitializer(object instance, Func<Task> initializer) : IServiceInitializer
{
    /// <summary>For a service that is ready as soon as it is built.</summary>
    public ServiceInitializer(object instance) : this(instance, () => Task.CompletedTask)
    {
    }

    public object Instance { get; } = instance;

    public async Task Initialize() => await initializer();
}
