namespace Orvane;

/// <summary>Typed access to a service locator, and start-up from a configuration.</summary>
public static class ServiceLocatorExtensions
{
    /// <summary>Registers a service under the service interface that its class implements.</summary>
    public static void Provide(this IServiceLocator locator, object service) =>
        locator.Provide(service.GetType(), service);

    public static T Resolve<T>(this IServiceLocator locator) where T : class => (T)locator.Resolve(typeof(T))!;

    /// <summary>
    /// Builds the configured services in waves, initialises them all at once and only then registers them, so a
    /// failed start-up registers nothing.
    /// </summary>
    public static async Task ProvideWith(this IServiceLocator locator, IServiceLocatorConfig config)
    {
        var initializers = BuildInWaves([.. config.Configs]);

        // One at a time rather than WhenAll, which would hold a failure back until the slowest service is done.
        var running = initializers.Select(initializer => initializer.Initialize()).ToList();
        while (running.Count > 0)
        {
            var finished = await Task.WhenAny(running);
            await finished;
            running.Remove(finished);
        }

        foreach (var initializer in initializers)
            locator.Provide(initializer.Instance);
    }

    private static List<IServiceInitializer> BuildInWaves(List<IServiceConfig> pending)
    {
        var built = new Dictionary<Type, object>();
        var initializers = new List<IServiceInitializer>();
        while (pending.Count > 0)
        {
            var wave = pending.FindAll(config => config.DependentServices.All(built.ContainsKey));
            if (wave.Count == 0)
            {
                var names = string.Join(' ', pending.Select(config => config.Service.FullName));
                throw new InvalidOperationException($"Failed to initialize service: {names}");
            }

            foreach (var config in wave)
            {
                pending.Remove(config);
                var initializer = config.CreateInitializer([.. config.DependentServices.Select(type => built[type])]);
                initializers.Add(initializer);
                built[config.Service] = initializer.Instance;
            }
        }

        return initializers;
    }
}
