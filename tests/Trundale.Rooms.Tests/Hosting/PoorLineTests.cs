/*
 * Sends numbered states and calls from a driver to a watcher through a relay that delays, jitters
 * and drops packets. The calls must come complete and in order; states may be lost but must not
 * arrive out of order.
 */
using System.Diagnostics;
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Rooms.Hosting;

public sealed class PoorLineTests
{
    private const int Seconds = 4;
    private const int StatesPerSecond = 10;

    [Fact]
    public void PlayHoldsThroughALineWithDelayJitterAndLoss()
    {
        using var host = UdpPeer.Host();
        using var relay = new LossyRelay(host.Address, delayMs: 150, jitterMs: 30, loss: 0.05, seed: 7);
        using var driver = new UdpPeer(relay.Port).Join(nick: "Driver");
        using var watcher = new UdpPeer(relay.Port).Join(nick: "Watcher");
        var car = ViewIds.FirstOf(driver.Actor);
        driver.Submit(new Spawn("Cars/bus", car, 1, driver.Actor, Vector3.Zero, Quaternion.Identity));

        var clock = Stopwatch.StartNew();
        var sent = 0;
        while (sent < Seconds * StatesPerSecond)
        {
            // Number n falls due at n / 10 seconds, so 15 waits until 1.5 s. The watcher is
            // drained in the meantime.
            if (clock.Elapsed.TotalSeconds * StatesPerSecond < sent)
            {
                Thread.Sleep(2);
                watcher.Drain();
                continue;
            }
            driver.Submit(new StateBatch(clock.Elapsed.TotalSeconds, [car], [1], [sent]));
            var fare = CallArguments.Encode(sent);
            driver.Submit(new RemoteCall(car, "Fare", fare, RemoteCall.ToOthers, Keeping.Replace, Sender.Owner));
            sent++;
        }

        // The last call is number 39. As calls keep their order, the earlier ones have come by
        // then.
        var last = watcher.WaitFor<Relayed>(relayed => relayed.Event is RemoteCall call && Fare(call) == sent - 1);
        var fares = watcher.Events().OfType<RemoteCall>().Select(Fare);
        Assert.Equal(Enumerable.Range(0, sent), fares);
        var states = watcher.Events().OfType<StateBatch>().Select(batch => (int)batch.Values[0]).ToList();
        // With 40 sent, at least 28 must arrive.
        Assert.True(states.Count >= sent * 0.7, $"{states.Count} of {sent} states came.");
        Assert.Equal(states.Order(), states);
        Assert.DoesNotContain(watcher.Heard.Concat(driver.Heard), message => message is Goodbye);
        // Without a lost packet the test would have proved nothing about loss.
        Assert.True(relay.Lost > 0);
        Assert.Equal(Sender.Owner, ((RemoteCall)last.Event).Rule);
    }

    private static int Fare(RemoteCall call) => (int)CallArguments.Decode(call.Arguments)![0];
}
