/*
 * Lets services be started, stopped and asked whether they are initialized.
 */
namespace Pryndle;

public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
