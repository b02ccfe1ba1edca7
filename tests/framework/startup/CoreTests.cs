/*
 * Tests the start and stop of the core and its services, and the engine host, thread and plug-in
 * helpers around it. Small nested services record their starts and stops in the shared Calls list,
 * so a test can compare the whole sequence at once. Tests register configuration and service types
 * first, since the start reads them, then step the world when something has to happen in a later
 * frame. Failures are announced with ExpectError before the start that causes them.
 */
using Pryndle.Config;
using Pryndle.Engine;
using Pryndle.Initialization;

namespace Haulworks.Tests;

public sealed class CoreTests : IDisposable
{
    /// <summary>
    /// Static, because the services and plug-in objects that write to it are created by the code
    /// under test and cannot be handed a list.
    /// </summary>
    private static readonly WorldLocal<List<string>> Calls = new(() => []);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Services_start_in_dependency_order_stop_in_reverse_and_start_again()
    {
        // Shop is registered ahead of Bank although it needs it, so the right order can come only
        // from the declared dependency.
        ReflectionUtility.Register(typeof(Shop), typeof(Bank));
        // Bank answers after 0.1 seconds, so the start is still under way here.
        Assert.True(Core.IsInitializing);
        _world.RunUntil(() => Core.IsInitialized);

        Core.Deinitialize();
        // Null only when both are gone: if the shop is missing, the expression falls through to
        // the engine host.
        Assert.Null(Core.GetService<Shop>() ?? (object?)Core.EngineHost);
        Core.Initialize();
        _world.RunUntil(() => Core.IsInitialized);

        Assert.Equal(["+Bank", "+Shop", "-Shop", "-Bank", "+Bank", "+Shop"], Calls.Value);
        // A second start must not leave a second host component in the scene.
        Assert.Single(Scene.FindAll<EngineHostComponent>());
    }

    /// <summary>
    /// In turn: a required service that is not registered, a service that waits for itself, a
    /// failure marked as fatal, and a configured audio service whose type is no service.
    /// </summary>
    [Theory]
    [InlineData(typeof(Shop), "{}", "Missing required services: 'Haulworks.Tests.CoreTests+Bank'.")]
    [InlineData(typeof(Selfish), "{}", "Cyclic dependency found on item 'Haulworks.Tests.CoreTests+Selfish - ")]
    [InlineData(typeof(Vital), "{}", "Service that failed to initialize is 'Haulworks.Tests.CoreTests+Vital'")]
    [InlineData(typeof(Bank), """{"servicesFacade":{"servicesConfig":{"audioServiceType":"Pryndle.PropertyTree"}}}""",
        "PropertyTree")]
    public void A_start_that_cannot_succeed_says_why_and_ends(Type service, string config, string error)
    {
        _world.ExpectError(error);
        Resources.Register(ConfigTools.ResourcePath, () => config);
        ReflectionUtility.Register(service);

        // Checking both flags tells a start that has ended in failure from one that still hangs.
        Assert.Equal((false, false), (Core.IsInitialized, Core.IsInitializing));
    }

    [Fact]
    public void A_failure_can_be_configured_away()
    {
        // With three dollar signs only triple braces interpolate, so the JSON keeps its own. The
        // type prints as Haulworks.Tests.CoreTests+Vital.
        Resources.Register(ConfigTools.ResourcePath,
            () => $$$"""{"servicesFacade":{"ignoredInitializationFailureTypes":["{{{typeof(Vital)}}}"]}}""");
        ReflectionUtility.Register(typeof(Vital));

        Assert.True(Core.IsInitialized);
    }

    [Fact]
    public void Another_facade_gets_its_own_services_in_its_own_properties_until_they_stop()
    {
        ReflectionUtility.Register(typeof(Hammer));
        var initializer = new CoreInitializer<ITool, TypeConfigurableCoreServiceInitializer<ITool>, ServiceTypeKeyAttribute>(
            typeof(Toolbox));

        // Assert.True serves as the callback, so a start that reports false fails the test right
        // there.
        initializer.Initialize(Assert.True);
        Assert.True(Toolbox.Hammer is { IsInitialized: true } && Toolbox.Config is not null);
        // The engine host belongs to Core, and this initializer must not hand out services of
        // another facade.
        Assert.Null(initializer.GetService<IEngineHostService>());

        initializer.Deinitialize(() => { });
        Assert.Equal((null, null), (Toolbox.Hammer, Toolbox.Config));
    }

    [Fact]
    public void A_delay_of_zero_fires_after_one_frame_even_while_time_stands_still()
    {
        // With the time scale at zero the clock stands still, so a delay of 0.01 can never run
        // out, while a delay of 0 must not depend on the clock.
        Clock.TimeScale = 0f;
        _world.Step();
        Core.EngineHost!.InvokeAfter(() => Calls.Value.Add("now"), 0f);
        Core.EngineHost.InvokeAfter(() => Calls.Value.Add("later"), 0.01f);
        // Even a delay of zero must not call back from within InvokeAfter.
        Assert.Empty(Calls.Value);

        // One frame is enough for the first callback; the others give the second a chance to fire
        // wrongly.
        _world.Step(3);

        Assert.Equal(["now"], Calls.Value);
    }

    [Fact]
    public void A_throwing_callback_does_not_cost_the_rest_of_the_batch()
    {
        _world.ExpectError("broken");
        Core.RuntimeInitializeOnLoad();
        var worker = new Thread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException("broken"));
            ThreadUtility.ExecuteOnMainThread(() => Calls.Value.Add("second"));
        });
        worker.Start();
        // Waiting for the worker puts both callbacks in the queue before the step, so they are run
        // together.
        worker.Join();

        _world.Step();

        Assert.Equal(["second"], Calls.Value);
    }

    [Fact]
    public void A_plug_in_reaches_its_proxy_by_name_in_a_later_frame()
    {
        PluginBridge.Register("example.Echo", new Echo());
        NativeProxyUtility.GetOrAddNativeProxy<Receiver>("receiver");

        PluginBridge.Class("example.Echo").Call("say", "hello");
        // SendMessage only queues the message, so nothing is heard before the next step.
        Assert.Empty(Calls.Value);
        _world.Step();

        Assert.Equal(["hello"], Calls.Value);
        // Say takes a string, so a call with a number finds no method that fits.
        Assert.Throws<PluginException>(() => PluginBridge.Class("example.Echo").Call("say", 1));
    }

    [Fact]
    public void A_plug_in_that_answers_on_its_own_thread_is_heard_on_the_main_one()
    {
        Core.RuntimeInitializeOnLoad();
        // The listener is both created and notified on the worker, yet OnAnswer must run during
        // the step and record main.
        var worker = new Thread(() => new Listener().Notify("OnAnswer"));
        worker.Start();
        worker.Join();
        Assert.Empty(Calls.Value);

        _world.Step();

        Assert.Equal(["main"], Calls.Value);
    }

    public interface ITool : ICoreServiceBase;

    public sealed class Hammer : ITool
    {
        public bool IsInitialized { get; private set; }

        public void Initialize() => IsInitialized = true;

        public void Deinitialize() => IsInitialized = false;
    }

    [RequiredServices(typeof(Bank))]
    public sealed class Shop : CoreService
    {
        protected override void Initialize() => Calls.Value.Add("+Shop");

        protected override void Deinitialize() => Calls.Value.Add("-Shop");
    }

    /// <summary>Declares nothing, so the engine host is there for it.</summary>
    public sealed class Bank : AsyncCoreService
    {
        /// <summary>
        /// The delay makes the start last over several frames, which lets a test observe it in
        /// progress.
        /// </summary>
        protected override void Initialize(Action<bool> callback) => Core.EngineHost!.InvokeAfter(() =>
        {
            // Recorded before the callback, which may start the next service at once; the other
            // way round, +Shop could come before +Bank.
            Calls.Value.Add("+Bank");
            callback(true);
        }, 0.1f);

        protected override void Deinitialize(Action callback)
        {
            // Answering at once lets Core.Deinitialize finish without a step, as the restart test
            // relies on.
            Calls.Value.Add("-Bank");
            callback();
        }
    }

    /// <summary>
    /// A cycle of length one: the service is to start after itself.
    /// </summary>
    [InitializeAfterServices(typeof(Selfish))]
    public sealed class Selfish : Failing;

    /// <summary>
    /// Makes the failed start fatal for the whole core, unless the configuration lists the type as
    /// ignored.
    /// </summary>
    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    public sealed class Vital : Failing;

    /// <summary>
    /// Reports failure synchronously, so the tests can read the outcome without stepping the world.
    /// </summary>
    public abstract class Failing : AsyncCoreService
    {
        protected override void Initialize(Action<bool> callback) => callback(false);

        protected override void Deinitialize(Action callback) => callback();
    }

    /// <summary>
    /// Stands in the place of Core for another initializer, which finds these properties through
    /// the type and sets and clears them.
    /// </summary>
    private static class Toolbox
    {
        public static Config? Config { get; set; }

        public static Hammer? Hammer { get; set; }
    }

    private sealed class Listener() : PluginListener("example.Listener")
    {
        public void OnAnswer() => Calls.Value.Add(ThreadUtility.IsMainThread ? "main" : "other");
    }

    private sealed class Echo
    {
        public void Say(string text) => PluginBridge.SendMessage("receiver", "OnHeard", text);
    }

    /// <summary>
    /// Its method is found by name: the object name and the method name have to match what Echo
    /// sends.
    /// </summary>
    private sealed class Receiver : Component
    {
        public void OnHeard(string text) => Calls.Value.Add(text);
    }
}
