using System.Diagnostics.CodeAnalysis;
using Pryndle.Config;
using Pryndle.Initialization;

namespace Pryndle;

/// <summary>
/// The owner of all services. Its first use loads the configuration and, unless that says otherwise, starts them. An event is
/// not repeated for latecomers: read <see cref="IsInitialized"/> first, and subscribe only when it is false.
/// </summary>
public static partial class Core
{
    private static readonly WorldLocal<Facade> Current = new(() => new Facade());

    public static event Action? WillInitialize { add => State.WillInitialize += value; remove => State.WillInitialize -= value; }

    public static event Action? InitializationSucceeded { add => State.Succeeded += value; remove => State.Succeeded -= value; }

    public static event Action? InitializationFailed { add => State.Failed += value; remove => State.Failed -= value; }

    public static event Action? WillDeinitialize { add => State.WillStop += value; remove => State.WillStop -= value; }

    public static event Action? Deinitialized { add => State.Deinitialized += value; remove => State.Deinitialized -= value; }

    public static bool IsInitialized => State.Initializer.IsInitialized;

    public static bool IsInitializing => State.Initializer.IsInitializing;

    public static bool IsDeinitializing => State.IsDeinitializing;

    public static bool IsShuttingDown => State.IsShuttingDown;

    /// <summary>Work that outlasts a stop still gets a document to read.</summary>
    [AllowNull]
    public static ConfigDocument Config { get => State.Config ?? ConfigTools.LoadConfig(); private set => State.Config = value; }

    /// <summary>The root of the framework's own objects, which <see cref="Deinitialize"/> destroys.</summary>
    public static SceneObject Scene => State.Scene.IsAlive() ? State.Scene : State.Scene = new SceneObject(nameof(Core));

    private static Facade State
    {
        get
        {
            var state = Current.Value;
            if (state.IsSetUp)
                return state;

            state.IsSetUp = true;
            ThreadUtility.SetMainThreadId();
            if (state.Initializer.ServicesFacadeConfigNode.initializeCoreAutomatically)
                Initialize();

            return state;
        }
    }

    /// <summary>For the host, once the first scene is there: starts the framework if nothing has used it yet.</summary>
    public static void RuntimeInitializeOnLoad() => _ = IsInitialized;

    /// <summary>Does nothing, and does not call back, while the framework is starting or running.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        State.WillInitialize?.Invoke();
        State.Initializer.Initialize(succeeded =>
        {
            if (succeeded)
                States?.StartStateMachine();

            (succeeded ? State.Succeeded : State.Failed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    public static void Deinitialize(Action? callback = null)
    {
        BeginStopping();
        if (States is { } states)
            states.LeaveStates(Stop);
        else
            Stop();

        void Stop()
        {
            State.Scene?.DestroyNow();
            StopServices(clearServiceInstances: true, callback);
        }
    }

    /// <summary>Stops the services, but leaves the framework's objects alone.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        State.IsShuttingDown = true;
        BeginStopping();
        StopServices(clearServiceInstances, callback);
    }

    /// <summary>The service of that type, started or not; null when there is none.</summary>
    public static T? GetService<T>() where T : class => State.Initializer.GetService<T>();

    [Obsolete("Use GetService.")]
    public static M? GetModule<M>() where M : class => GetService<M>();

    public static void RequestBack()
    {
        if (UI?.RequestBack() != true)
            States?.RequestBack();
    }

    private static void BeginStopping()
    {
        State.WillStop?.Invoke();
        State.IsDeinitializing = true;
    }

    private static void StopServices(bool clearServiceInstances, Action? callback) =>
        State.Initializer.Deinitialize(clearServiceInstances, () =>
        {
            State.IsDeinitializing = State.IsShuttingDown = false;
            State.Deinitialized?.Invoke();
            callback?.Invoke();
        });

    private sealed class Facade
    {
        public readonly CoreInitializer<
            ICoreService, TypeConfigurableCoreServiceInitializer<ICoreService>, ServiceTypeKeyAttribute>
            Initializer = new(typeof(Core));

        public readonly Dictionary<Type, object?> Kinds = [];
        public Action? WillInitialize, Succeeded, Failed, WillStop, Deinitialized;
        public ConfigDocument? Config;
        public SceneObject? Scene;
        public bool IsSetUp, IsDeinitializing, IsShuttingDown;
    }
}
