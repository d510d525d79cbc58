using System.Runtime.InteropServices;

namespace Diorama.Desktop.Windowing;

/// <summary>Notes a logout or Ctrl+C, so that the game can save before it ends. A second request ends it at once.</summary>
internal sealed class EndRequests : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool any;

    public EndRequests() =>
        registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
        ];

    public bool Any => any;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext signal) => (signal.Cancel, any) = (!any, true);
}
