/*
 * Checks the start-up that ServiceLocator.ProvideWith runs over a set of service configurations.
 * Services are built in waves, each once the services it needs are there, and are registered only
 * after all have started. The tests cover the order, needs that cannot be met, a failure in the
 * middle, the choice of a platform's configuration and repeated slots. Small private classes stand
 * in for the configuration and the locator where a test must control or record the steps.
 */
using App;
using Orvane.Internal;

namespace Tests;

public class StartUpWaveTests
{
    private readonly TestHost _host = new();
    private readonly ServiceLocator _locator = new();

    [Fact]
    public void ServicesAreBuiltInWavesAndRegisteredInThatOrder()
    {
        // The slots are set in an order unlike the expected one, with the upgrades first although
        // they are built last, so the result cannot simply mirror this list.
        var config = new ScriptableServiceLocatorConfigImpl
        {
            UpgradeManager = new([]),
            StoreManager = new([]),
            IapManager = new(new OfflineStore(new Dictionary<string, StoreListing>()), []),
            RemoteConfigManager = new ScriptableLocalRemoteConfigManagerConfig(),
            LevelManager = new ScriptableLevelManagerConfigImpl([]),
            InventoryManager = new ScriptableInventoryManagerConfigImpl([]),
            DialogManager = new ScriptableDialogManagerConfigImpl(),
            AudioManager = new ScriptableAudioManagerConfigImpl(null, []),
        };
        config.FillDefaults();
        var locator = new OrderLocator();

        _host.Await(locator.ProvideWith(config));

        // Names are compared without their "Manager" to keep the list short; what counts is the
        // order of the Provide calls.
        Assert.Equal(
            "BaseAnalytics JsonData BaseLog Scene Dialog BaseRemoteConfig Audio Level Store " +
            "BaseAds Iap Inventory Upgrade",
            string.Join(' ', locator.Provided).Replace("Manager", ""));
    }

    [Fact]
    public void ServicesWhoseNeedsCannotBeMetAreNamed()
    {
        // FillDefaults is left out on purpose, so the empty slots stay empty and both the store
        // and the inventory lack something they need. The data manager can start and is therefore
        // not named.
        var config = new ScriptableServiceLocatorConfigImpl
        {
            DataManager = new ScriptableJsonDataManagerConfig(),
            StoreManager = new([]),
            InventoryManager = new ScriptableInventoryManagerConfigImpl([]),
        };

        var error = Assert.Throws<InvalidOperationException>(() => _host.Await(_locator.ProvideWith(config)));

        Assert.Equal("Failed to initialize service: Orvane.IInventoryManager Orvane.IStoreManager", error.Message);
    }

    [Fact]
    public void OneFailureEndsTheStartUpAtOnceAndNothingIsRegistered()
    {
        // The first service starts at once, the second never finishes and the third fails after
        // 100 ms. Waiting for all of them would hang, so the failure has to end the start-up
        // within the 0.2 s allowed below.
        var services = new Services(
            new Config(typeof(IDataManager), new JsonDataManager(), () => Task.CompletedTask),
            new Config(typeof(ISceneManager), new SceneManager(), () => new TaskCompletionSource().Task),
            new Config(typeof(IAudioManager), new NullAudioManager(), async () =>
            {
                await _host.Host.Time.Delay(100);
                throw new IOException();
            }));

        Assert.Throws<IOException>(() => _host.Await(_locator.ProvideWith(services), limit: 0.2f));
        // The data manager had started without trouble, yet it is not registered because another
        // service failed.
        Assert.Throws<InvalidOperationException>(_locator.Resolve<IDataManager>);
    }

    [Fact]
    public void APlatformWithoutItsOwnConfigurationUsesTheDefault()
    {
        ScriptableServiceLocatorConfigImpl standard = new(), android = new();
        var config = new ScriptablePlatformServiceLocatorConfig(standard, android);

        // Only Android was given a configuration of its own, so iOS falls back to the standard
        // one.
        Assert.Same(android, config.Choose(isAndroid: true, isIos: false));
        Assert.Same(standard, config.Choose(isAndroid: false, isIos: true));
    }

    [Fact]
    public void AnExtraConfigurationMayNotRepeatASlot()
    {
        Assert.True(ScriptableServiceLocatorConfigImpl.ValidateConfigs([], out _));
        // The data manager already has a slot in the main configuration, so one more for it among
        // the extras is refused and named.
        Assert.False(ScriptableServiceLocatorConfigImpl.ValidateConfigs(
            [new ScriptableJsonDataManagerConfig()], out var message));
        Assert.Equal("Duplicated type Orvane.IDataManager", message);
    }

    private sealed class Services(params IServiceConfig[] configs) : IServiceLocatorConfig
    {
        public IServiceConfig[] Configs => configs;
    }

    private sealed class Config(Type service, object instance, Func<Task> initialize) : ScriptableServiceConfig
    {
        public override Type Service => service;

        /// <summary>
        /// The services handed in are ignored, since the instance exists already and only its start
        /// is scripted.
        /// </summary>
        public override IServiceInitializer CreateInitializer(object[] services) =>
            new ServiceInitializer(instance, initialize);
    }

    private sealed class OrderLocator : ServiceLocator, IServiceLocator
    {
        public List<string> Provided { get; } = [];

        /// <summary>
        /// The class names IServiceLocator again so that this explicit method replaces the
        /// inherited one for calls made through the interface. It records the type and registers
        /// nothing.
        /// </summary>
        void IServiceLocator.Provide(Type type, object? service) => Provided.Add(type.Name);
    }
}
