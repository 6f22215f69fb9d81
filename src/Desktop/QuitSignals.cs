using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>Turns SIGTERM, Ctrl-C and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool WasRaised => _wasRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    /// <summary>A second signal is left to end the process, in case the game hangs.</summary>
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !_wasRaised;
        _wasRaised = true;
    }
}
