using System.Runtime.InteropServices;

namespace Quillory.Desktop;

/// <summary>Turns Ctrl+C, a kill and a closed terminal into a request, so that the game leaves in order and saves.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    /// <summary>Asks the loop to stop as a signal would, from any thread.</summary>
    public void Request() => received = true;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal is let through, so a game that hangs can still be stopped.
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }
}
