using System.Runtime.InteropServices;

namespace Engine.Desktop.Host;

/// <summary>
/// Turns SIGTERM (a logout, a service manager), SIGINT (Ctrl+C in the terminal) and SIGHUP (the
/// terminal closed) into a request for the normal quit, which saves, instead of an end with nothing
/// saved. A second signal while the quit runs is left to end the program at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private int _received;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
    }

    /// <summary>True once a signal asked the program to quit; read by the frame loop on the main thread.</summary>
    public bool Received => Volatile.Read(ref _received) != 0;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _registrations.Clear();
    }

    // Runs on a thread of the runtime's, so it only raises the flag; the loop does the quitting.
    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _received, 1) == 0)
        {
            context.Cancel = true;
        }
    }
}
