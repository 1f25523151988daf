using System.Runtime.InteropServices;

namespace Zarelle.Desktop;

/// <summary>Turns the signals that would end the process into a wish that the loop can honour in good order.</summary>
sealed class QuitRequest : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool made;

    public QuitRequest() =>
        registrations = Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, context => context.Cancel = made = true));

    public bool IsMade => made;

    public void Make() => made = true;
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
