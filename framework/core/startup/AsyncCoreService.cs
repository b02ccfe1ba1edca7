namespace Pryndle;

/// <summary>A service that starts and stops in its own time, and calls back when it has.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public virtual bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(CoreService.AlreadyInitialized, GetType().FullName);
            return;
        }

        WillInitialize?.Invoke();
        Initialize(succeeded =>
        {
            IsInitialized = succeeded;
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
        });
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(CoreService.NotInitialized, GetType().FullName);
            FinishDeinitialization();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(FinishDeinitialization);
    }

    protected abstract void Initialize(Action<bool> callback);

    protected abstract void Deinitialize(Action callback);

    private void FinishDeinitialization()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
