using System.Net;
using System.Runtime.InteropServices;
using Trundale.Rooms.Links;
using Trundale.Tests;

namespace Trundale.Bench;

/// <summary>Puts a poor line in front of the room service on this machine, for playing through by hand.</summary>
internal static class PoorLine
{
    public static int Run(int port, double delayMs, double jitterMs, double loss, TextWriter output)
    {
        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var service = new IPEndPoint(IPAddress.Loopback, ServiceAddress.DefaultPort);
        using var relay = new LossyRelay(service, delayMs, jitterMs, loss, seed: 1, port);
        output.WriteLine(
            $"Relaying 127.0.0.1:{relay.Port} to {service}: {delayMs} ms ± {jitterMs} ms each way, {loss:P0} lost."
        );
        while (!stop.Wait(TimeSpan.FromSeconds(10)))
            output.WriteLine($"{relay.Carried} datagrams carried, {relay.Lost} lost.");
        return 0;
    }
}
