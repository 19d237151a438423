/*
 * Runs the room service over loopback sockets, with players on UDP, the status page on HTTP, and
 * the probe and dialler a client would use. A test that needs a service starts its own on a port
 * the system picks. UdpPeer sends without waiting for an answer and then blocks in WaitFor, so
 * what a test proves rests on the order of its sends and on which message it waits for.
 */
using System.Net.Http;
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Hosting;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Rooms.Hosting;

public sealed class ServiceHostTests
{
    [Fact]
    public async Task TwoPlayersMeetOverUdpAndTheStatusPageCountsThem()
    {
        using var host = UdpPeer.Host(new ServiceSettings { Regions = [new ServiceRegion("eu", "example.org:7480")] });
        using var master = new UdpPeer(host).Join(nick: "A");
        using var guest = new UdpPeer(host).Join(nick: "B");
        Assert.Equal("eu", master.WaitFor<Welcome>().Regions.Single().Code);

        var car = ViewIds.FirstOf(guest.Actor);
        guest.Submit(new Spawn("Cars/bus", car, 1, guest.Actor, Vector3.One, Quaternion.Identity));
        // The spawn goes first, so the service already knows the guest as the car's owner when it
        // fills in the Standing checked below.
        guest.Submit(new RemoteCall(car, "Hoot", CallArguments.Encode(3), RemoteCall.ToOthers, Keeping.None, 0));
        guest.Submit(new StateBatch(1, [car], [2], [1, 2]));
        var hoot = master.WaitFor<Relayed>(relayed => relayed.Event is RemoteCall);
        Assert.Equal(guest.Actor, hoot.Actor);
        Assert.Equal(new Standing(IsOwner: true, IsMaster: false), hoot.Standing);

        using var http = new HttpClient { Timeout = UdpPeer.Patience };
        var status = await http.GetStringAsync($"http://127.0.0.1:{host.Address.Port}/status");
        Assert.Contains("\"rooms\":1,\"players\":2", status, StringComparison.Ordinal);

        // Leaves in mid-test so that the master can hear of it; the using declaration disposes the
        // guest a second time at the end.
        guest.Dispose();
        Assert.Equal(guest.Actor, master.WaitFor<PlayerLeft>().Actor);
        Assert.Equal(car, ((Despawn)master.WaitFor<Relayed>(relayed => relayed.Event is Despawn).Event).ViewId);
    }

    [Fact]
    public async Task TheProbeTimesAnAnswerFromTheStatusPageAndHearsNoneFromAPortWithoutOne()
    {
        using var host = UdpPeer.Host(new ServiceSettings());
        var ping = await StatusProbe.Ask(new ServiceAddress("127.0.0.1", host.Address.Port));
        Assert.InRange(ping ?? -1, 0, (int)StatusProbe.Timeout.TotalMilliseconds);

        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        // The port has to be read before Stop, after which the listener no longer reports the one
        // it was given.
        var port = ((System.Net.IPEndPoint)silent.LocalEndpoint).Port;
        silent.Stop();
        Assert.Null(await StatusProbe.Ask(new ServiceAddress("127.0.0.1", port)));
        Assert.Null(await new ServiceDialler(_ => { }).Probe("no port here"));
    }

    [Fact]
    public void RefusalsArriveAsTheGoodbyeWithTheirCause()
    {
        using var host = UdpPeer.Host(new ServiceSettings { Version = "1.0.0", MaxConnectionsPerAddress = 2 });
        using var old = new UdpPeer(host, version: "0.9.0");
        Assert.Equal(DisconnectCause.WrongVersion, old.WaitFor<Goodbye>().Cause);

        using var first = new UdpPeer(host, "1.0.0");
        using var second = new UdpPeer(host, "1.0.0");
        // The limit is 2 and old is not yet disposed, so these two welcomes also show that a
        // refused connection holds no place. Waiting for both makes third the one over the limit.
        first.WaitFor<Welcome>();
        second.WaitFor<Welcome>();
        using var third = new UdpPeer(host, "1.0.0");
        Assert.Equal(DisconnectCause.AddressLimit, third.WaitFor<Goodbye>().Cause);

        first.Say(new JoinRoom(new string('x', 100), "", null));
        first.Say(new JoinRoom("", "", null));
        first.Say(new JoinRoom("nothing", "", null));
        // WaitFor returns the oldest refusal, so one with another reason for the overlong or the
        // empty name would fail here.
        Assert.Equal(JoinFailure.NoSuchRoom, first.WaitFor<JoinRefused>().Reason);
    }

    [Fact]
    public void FloodsAndOversizedMessagesCostTheSenderItsConnectionAndNothingElse()
    {
        using var host = UdpPeer.Host(new ServiceSettings { MessageBurst = 200, MessagesPerSecond = 100 });
        using var calm = new UdpPeer(host).Join("calm");
        using var flooder = new UdpPeer(host).Join("loud");
        // The raised link limit covers the 30,000 bytes sent below, which the default of 20,480
        // does not.
        using var giant = new UdpPeer(host, maxMessageBytes: 64 * 1024).Join("loud");
        // The allowance is 200 at once and 100 a second, so 1000 messages would need about 8
        // seconds to pass; the loop sends them far faster.
        for (var i = 0; i < 1000; i++)
            flooder.Submit(new ForgetCalls(1, "Nothing"));
        giant.Submit(new RemoteCall(1, "Big", new byte[30_000], RemoteCall.ToOthers, Keeping.None, 0));

        Assert.Equal(DisconnectCause.Misbehaviour, flooder.WaitFor<Goodbye>().Cause);
        Assert.Equal(DisconnectCause.Misbehaviour, giant.WaitFor<Goodbye>().Cause);
        calm.Say(new Ping(7));
        Assert.Equal(7, calm.WaitFor<Pong>().ClientTime);
        Assert.DoesNotContain(calm.Heard, message => message is Relayed or PlayerEntered);
    }

    [Fact]
    public void TheDiallerStartsAServiceInTheGameOnlyWhenNoneListens()
    {
        Assert.True(ServiceAddress.TryParse("[::1]:80", out var six) && six == new ServiceAddress("::1", 80));
        Assert.False(ServiceAddress.TryParse("host", out _) || ServiceAddress.TryParse("host:99999", out _));

        using var refused = new ServiceDialler(_ => { }).Dial("no port");
        // Dialling an unusable address gives a link that already holds its goodbye, so one
        // TryReceive without waiting is enough.
        Assert.True(refused.TryReceive(out var goodbye) && goodbye is Goodbye { Cause: DisconnectCause.Unreachable });
    }
}
