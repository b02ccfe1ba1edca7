namespace Pryndle;

/// <summary>A service that starts and stops within the call.</summary>
public abstract class CoreService : ICoreService
{
    internal const string AlreadyInitialized = "Cannot initialize service of type '{0}'. It's already initialized.";
    internal const string NotInitialized = "Cannot deinitialize service of type '{0}'. It is not initialized.";

    public virtual bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(AlreadyInitialized, GetType().FullName);
            return;
        }

        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (IsInitialized)
            Deinitialize();
        else
            Log.WarningFormat(NotInitialized, GetType().FullName);

        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
