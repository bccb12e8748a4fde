using System.Runtime.InteropServices;

namespace Pelko.Playtest;

/// <summary>
/// Catches the first SIGINT or SIGTERM, so that a batch can stop after the run in hand and still tell what it played. A second signal
/// ends the program at once, as it would have without this.
/// </summary>
internal sealed class Interruption : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile int caught;

    public Interruption() => registrations = [Catch(PosixSignal.SIGINT, 2), Catch(PosixSignal.SIGTERM, 15)];

    /// <summary>The signal caught, by name and number, or null while none has come.</summary>
    public (string Name, int Number)? Signal => caught switch
    {
        0 => null,
        var number => (number == 2 ? "SIGINT" : "SIGTERM", number),
    };

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private PosixSignalRegistration Catch(PosixSignal signal, int number) => PosixSignalRegistration.Create(signal, context =>
    {
        if (Interlocked.CompareExchange(ref caught, number, 0) == 0)
        {
            context.Cancel = true;
        }
    });
}
