using System.Net;
using System.Runtime.InteropServices;
using Trundale.Tests;

namespace Trundale.Bench;

/// <summary>
/// Puts a poor line in front of the room service on this machine, for playing through by hand. The service's status
/// page passes through as it is, for the menu's check that the service is there; the service's region list must give
/// the relay's port, or the lobby moves past the relay to the region it lists.
/// </summary>
internal static class PoorLine
{
    public static int Run(int port, int servicePort, double delayMs, double jitterMs, double loss, TextWriter output)
    {
        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var service = new IPEndPoint(IPAddress.Loopback, servicePort);
        using var relay = new LossyRelay(service, delayMs, jitterMs, loss, seed: 1, port, passesStatus: true);
        output.WriteLine(
            $"Relaying 127.0.0.1:{relay.Port} to {service}: {delayMs} ms ± {jitterMs} ms each way, {loss:P0} lost."
        );
        while (!stop.Wait(TimeSpan.FromSeconds(10)))
            output.WriteLine($"{relay.Carried} datagrams carried, {relay.Lost} lost.");
        return 0;
    }
}
