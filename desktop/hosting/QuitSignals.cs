using System.Runtime.InteropServices;

namespace Haulworks.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an orderly quit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;
    private volatile bool _isWaiting;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Handle));

    public bool WasRaised => _wasRaised;

    /// <summary>
    /// Runs something that waits for the player, such as a message box, during which a signal ends the program at once:
    /// nothing is played meanwhile, so nothing is lost, and a box that nobody answers must not hold up a shutdown.
    /// </summary>
    public void Await(Action wait)
    {
        _isWaiting = true;
        try
        {
            wait();
        }
        finally
        {
            _isWaiting = false;
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = !_isWaiting;
        _wasRaised = true;
    }
}
