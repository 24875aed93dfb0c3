/*
 * Checks how ServiceLocator registers, finds and injects services. Each test has a locator of its
 * own, so nothing carries over between tests or from the shared instance. The injection tests fill
 * Client, whose members differ in visibility, tag and declaring class, and compare them as one
 * list.
 */
namespace Tests;

public class ServiceLocatorTests
{
    private readonly ServiceLocator _locator = new();

    [Fact]
    public void ProvidingUnderAClassReplacesWhatWasProvidedUnderItsInterface()
    {
        var second = new NullAudioManager();
        _locator.Provide(typeof(IAudioManager), new NullAudioManager());
        // Given no type, the locator finds the service interface of the class itself and so
        // overwrites the entry made above.
        _locator.Provide(second);

        Assert.Same(second, _locator.Resolve<IAudioManager>());
    }

    /// <summary>
    /// Asking by class is reported under its service interface, as the first row shows. A type that
    /// is no service at all gets a different message from one that is merely missing.
    /// </summary>
    [Theory]
    [InlineData(typeof(NullAudioManager), "Cannot find the requested service: Orvane.IAudioManager")]
    [InlineData(typeof(ISceneManager), "Cannot find the requested service: ISceneManager")]
    [InlineData(typeof(ObserverHandle), "The requested service is not registered: ObserverHandle")]
    public void AMissingServiceIsNamed(Type type, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => _locator.Resolve(type)).Message);

    [Fact]
    public void InjectionFillsOnlyTheVisibleMembersWithItsTag()
    {
        var audio = new NullAudioManager();
        var random = new DefaultRandomManager();
        _locator.Provide(audio);
        _locator.Provide(random);
        var client = new Client();

        _locator.ResolveInjection(client);
        // The first null is the base class's private field, the last two the tagged and the
        // unmarked one.
        Assert.Equal([null, audio, audio, audio, null, null], client.Members);

        _locator.ResolveInjection(client, "entity");
        // Injecting with the tag adds the random manager and leaves the members filled before as
        // they were.
        Assert.Equal([null, audio, audio, audio, random, null], client.Members);
    }

    [Fact]
    public void InjectingAgainAllocatesNothing()
    {
        _locator.Provide(new DefaultRandomManager());
        var client = new Client();
        // Repeated before measuring, so that work done only on early calls is not counted.
        _locator.ResolveInjection(client, "entity");
        _locator.ResolveInjection(client, "entity");

        Assert.Equal(0, Allocated.By(() => _locator.ResolveInjection(client, "entity")));
    }

    [Fact]
    public void AMemberWithTwoTagsIsRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _locator.ResolveInjection(new Ambiguous()));
        Assert.Equal("Multiple inject attributes", error.Message);
    }

    private class ClientBase
    {
        /// <summary>
        /// Private to the base class and thus out of sight from Client, so it stays null in spite
        /// of its attribute.
        /// </summary>
        [Inject] private readonly IAudioManager _hidden = null!;
        [Inject] protected readonly IAudioManager Inherited = null!;

        [Inject] public IAudioManager? Property { get; private set; }

        protected object Hidden => _hidden;
    }

    private sealed class Client : ClientBase
    {
        [Inject] private readonly IAudioManager _own = null!;
        [Inject("entity")] private readonly IRandomManager _tagged = null!;
        private readonly IAudioManager _unmarked = null!;

        /// <summary>
        /// The order here is the order of the expected lists in the injection test.
        /// </summary>
        public object?[] Members => [Hidden, Inherited, Property, _own, _tagged, _unmarked];
    }

    private sealed class Ambiguous
    {
        [Inject, Inject("entity")] public IAudioManager? Audio { get; set; }
    }
}
