using System.Runtime.InteropServices;

namespace Tumbleroo.Server;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly quit. A second one ends the process at once.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = Interlocked.Increment(ref received) == 1;
        MainThread.Post(() => App.Quit());
    }
}
