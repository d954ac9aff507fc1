using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>Makes Ctrl-C, SIGTERM and a closed terminal quit as closing the window does.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Stopwatch _sinceFirst = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals(Mailbox mailbox) => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            // A hasty second signal must not cut a save short, but a game that hangs must give way in the end.
            context.Cancel = _sinceFirst.Elapsed < Patience;
            _sinceFirst.Start();
            mailbox.Post(Stage.Quit);
        }));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
