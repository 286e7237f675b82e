using System.Runtime.InteropServices;
using Quorvel.Engine.Hosting;

namespace Quorvel;

/// <summary>
/// SIGTERM and SIGINT (a session logout, Ctrl+C, a process manager) end the game the way closing its
/// window does: at the next frame, after the save in flight, with the quitting autosave. A second
/// signal is not held back, so a game that no longer answers can still be stopped.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    private QuitSignals() => registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle), PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle)];

    public static QuitSignals? Listen()
    {
        try
        {
            return new QuitSignals();
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private static void Handle(PosixSignalContext context)
    {
        if (Application.ExternalQuitReason is not null)
        {
            return;
        }

        context.Cancel = true;
        Application.RequestQuitFromOutside(context.Signal == PosixSignal.SIGTERM ? "SIGTERM" : "SIGINT");
    }
}
