namespace Pryndle;

public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}

/// <summary>A service of <see cref="Core"/>, which finds, creates and starts every registered one.</summary>
public interface ICoreService : ICoreServiceBase;

/// <summary>A service that reports the end of its start and its stop through events, on the main thread.</summary>
public interface IAsyncCoreService : ICoreService
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
