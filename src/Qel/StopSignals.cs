using System.Runtime.InteropServices;

namespace Qel.App;

/// <summary>Turns Ctrl+C and a polite kill into an orderly stop, so that everything is saved.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations;

    public StopSignals(Action stop)
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        ];

        void Handle(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop();
        }
    }

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());
}
