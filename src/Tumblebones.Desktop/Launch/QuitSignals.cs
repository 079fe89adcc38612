using System.Runtime.InteropServices;

namespace Tumblebones.Desktop.Launch;

/// <summary>Turns Ctrl+C and the system's request to end into the same orderly exit as closing the window.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game which hangs can still be ended.
        signal.Cancel = !_isRaised;
        _isRaised = true;
    }
}
