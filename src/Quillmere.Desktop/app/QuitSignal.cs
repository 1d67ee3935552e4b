using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Turns Ctrl-C and SIGTERM into a request to quit, so the main loop ends the game cleanly with exit code 0.</summary>
sealed class QuitSignal : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool requested;

    public QuitSignal()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    public bool Requested => requested;

    void OnSignal(PosixSignalContext context)
    {
        // Keep the runtime from ending the process: the main loop sees the flag on its next frame.
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations)
            r.Dispose();
    }
}
