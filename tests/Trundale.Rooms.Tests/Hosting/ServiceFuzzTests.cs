/*
 * Sends from one thread, in small turns, raw UDP junk, damaged protocol messages from twelve
 * RawPeers and a hundred numbered honest calls, until both packet quotas are spent. Samples
 * encodes the valid messages once, and Mutated makes an altered copy for each send. The fuzzers
 * aim joins at "mixed" but hold no sample that names "calm", so the two rooms are judged by
 * different rules. Afterwards the service must settle back to the honest players, answer a ping
 * and have kept little memory.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Hosting;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Rooms.Hosting;

/// <summary>
/// Throws a seeded storm of junk, mutated messages, floods, oversized messages and forged calls at a service on
/// loopback while two honest rooms carry on, and checks that they hear all they should and nothing they should not.
/// </summary>
public sealed class ServiceFuzzTests
{
    /// <summary>
    /// Fixes the sequence of draws, but connections come and go with real time, so two runs need
    /// not send the same packets.
    /// </summary>
    private const int Seed = 20261229;
    private const int RawPackets = 30_000;
    private const int ConnectedPackets = 70_000;
    private const int Fuzzers = 12;
    private const int HonestCalls = 100;
    private const int PacketsPerTurn = 20;

    private readonly Random random = new(Seed);

    [Fact]
    public void AStormOfBadPacketsNeitherStallsNorLeaksNorReachesAnotherRoom()
    {
        // Every peer here shares the loopback address, so the limit must cover three honest
        // players, twelve fuzzers and those still being closed.
        var settings = new ServiceSettings
        {
            MaxConnectionsPerAddress = 64,
            MaxRooms = 20,
            MaxKeptBytesPerPlayer = 256 * 1024,
        };
        using var host = UdpPeer.Host(settings);
        using var calm = new UdpPeer(host).Join("calm", "A");
        using var listener = new UdpPeer(host).Join("calm", "B");
        using var victim = new UdpPeer(host).Join("mixed", "Master");
        var victimCar = ViewIds.FirstOf(victim.Actor);
        victim.Submit(new Spawn("Cars/bus", victimCar, 2, victim.Actor, Vector3.Zero, Quaternion.Identity));
        // Measured once the honest rooms stand, so that they are part of the baseline and only
        // what the storm leaves counts as growth.
        var memoryBefore = GC.GetTotalMemory(forceFullCollection: true);

        var samples = Samples(victimCar);
        using var junk = new UdpClient();
        var (raw, connected, sentCalls) = (0, 0, 0);
        var fuzzers = new List<RawPeer>();
        var clock = Stopwatch.StartNew();
        while (raw < RawPackets || connected < ConnectedPackets)
        {
            for (var i = 0; i < PacketsPerTurn && raw < RawPackets; i++, raw++)
                junk.Send(Bytes(random.Next(0, 1400)), "127.0.0.1", host.Address.Port);
            // Gone is evaluated only for peers already cut off, and it starts their disposal as
            // they leave the list. The loop below then brings the number back to twelve.
            fuzzers.RemoveAll(fuzzer => fuzzer.IsGone && Gone(fuzzer));
            while (fuzzers.Count < Fuzzers)
                fuzzers.Add(new RawPeer(host.Address.Port));
            foreach (var fuzzer in fuzzers)
            {
                // Must come before the sends, since it delivers the disconnect that sets IsGone.
                fuzzer.Poll();
                for (
                    var i = 0;
                    i < PacketsPerTurn && fuzzer.IsConnected && connected < ConnectedPackets;
                    i++, connected++
                )
                    fuzzer.Send(Mutated(samples[random.Next(samples.Count)]), reliable: random.Next(4) > 0);
            }
            // Spreads the honest calls over the storm: call n is due once more than n * 1,000
            // packets have gone, so call 50 follows packet 50,000.
            if (sentCalls < HonestCalls && sentCalls * (RawPackets + ConnectedPackets) / HonestCalls < raw + connected)
                calm.Say(Call(sentCalls++));
            Thread.Sleep(1);
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"The storm did not pass: {raw} raw, {connected} connected packets.");
        }
        // A turn sends at most one call, so some may be left when the quotas run out.
        while (sentCalls < HonestCalls)
            calm.Say(Call(sentCalls++));
        foreach (var fuzzer in fuzzers)
            fuzzer.Dispose();

        var last = "Tick" + (HonestCalls - 1);
        listener.WaitFor<Relayed>(relayed => relayed.Event is RemoteCall call && call.Method == last);
        // Compares the whole sequence, so a call lost, repeated, out of order or slipped in from
        // elsewhere fails.
        Assert.Equal(
            Enumerable.Range(0, HonestCalls).Select(i => "Tick" + i),
            listener.Events().OfType<RemoteCall>().Select(call => call.Method)
        );
        Assert.All(listener.Heard.OfType<Relayed>(), relayed => Assert.Equal(calm.Actor, relayed.Actor));
        // Both honest players were in the room before the storm, so any arrival or departure heard
        // here would be a stranger's.
        Assert.DoesNotContain(listener.Heard, message => message is PlayerEntered or PlayerLeft or Goodbye);

        victim.Drain();
        Assert.DoesNotContain(victim.Heard, message => message is Goodbye);
        // The victim is the master of its room, so nothing that others send it may carry the
        // master's standing.
        Assert.All(victim.Heard.OfType<Relayed>(), relayed => Assert.False(relayed.Standing.IsMaster));
        // A fuzzer may make and lose an object of its own; it may not touch the master's, nor act as the master.
        Assert.DoesNotContain(
            victim.Events(),
            forged =>
                forged is ChangeScene or Spawn { Owner: ViewIds.RoomActor }
                || forged is Despawn despawn && despawn.ViewId == victimCar
                || forged is Handover handover && handover.ViewId == victimCar
        );

        // The three honest players and their two rooms must be all that is left. Waiting for this
        // first keeps fuzzers that are still leaving out of the memory figure.
        WaitUntil(() => host.UserCount == 3 && host.RoomCount == 2);
        victim.Say(new Ping(1));
        victim.WaitFor<Pong>();
        var grown = GC.GetTotalMemory(forceFullCollection: true) - memoryBefore;
        Assert.True(grown < 64 * 1024 * 1024, $"The service kept {grown / 1024} kB after the storm.");
    }

    // Stopping a transport waits for its threads, which the storm need not do.
    private static bool Gone(RawPeer fuzzer)
    {
        _ = Task.Run(fuzzer.Dispose);
        return true;
    }

    private static void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < UdpPeer.Patience, "The service did not settle.");
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// The index goes into the method name, which lets the listener check the order without
    /// decoding arguments.
    /// </summary>
    private static Submit Call(int index) =>
        new(0, new RemoteCall(1, "Tick" + index, CallArguments.Encode(index), RemoteCall.ToOthers, Keeping.None, 0));

    /// <summary>Well-formed messages of every kind, many of them ones that only a master or an owner may send.</summary>
    private List<byte[]> Samples(int victimCar)
    {
        var anyone = new Dictionary<string, string> { ["mn"] = "1" };
        // Ten of the thirty joins name "mixed" and the other twenty each a room of their own. With
        // the two honest rooms that makes 22 names, more than MaxRooms allows.
        var rooms = Enumerable.Range(0, 30).Select(i => i % 3 == 0 ? "mixed" : $"fuzz{i}");
        List<ClientMessage> messages =
        [
            new Hello(""),
            new Ping(double.NaN),
            new JoinLobby(),
            new LeaveLobby(),
            new LeaveRoom(),
            new SetRoomOpen(false),
            .. rooms.Select(room => new JoinRoom(room, "Fuzz", new RoomSettings(true, true, 0, anyone))),
        ];
        RoomEvent[] events =
        [
            new RemoteCall(
                1,
                "SyncOwnerID",
                CallArguments.Encode(7),
                RemoteCall.ToOthers,
                Keeping.Replace,
                Sender.Master
            ),
            new RemoteCall(
                victimCar,
                "Pay",
                CallArguments.Encode(1e9f),
                RemoteCall.ToMaster,
                Keeping.None,
                Sender.Owner
            ),
            new RemoteCall(1, "Big", new byte[Limits.ArgumentBytes], RemoteCall.ToOthers, Keeping.Append, 0),
            new ForgetCalls(1, "SyncOwnerID"),
            new Spawn("Traffic/car", ViewIds.FirstOf(2), 3, ViewIds.RoomActor, Vector3.Zero, Quaternion.Identity),
            new Spawn("Cars/bus", ViewIds.FirstOf(3), 1, 3, Vector3.One, Quaternion.Identity),
            new Spawn("Cars/bus", victimCar, 1, 2, Vector3.One, Quaternion.Identity),
            new Despawn(victimCar),
            new Despawn(1),
            new Handover(victimCar, 3),
            new ChangeScene("menu"),
            new StateBatch(0, [victimCar, 1], [1, 1], [float.NaN, 1]),
            new StateBatch(0, [1], [3], [1, 2, 3]),
        ];
        messages.AddRange(events.Select(roomEvent => new Submit(random.Next(2), roomEvent)));
        return [.. messages.Select(Packets.Encode)];
    }

    private byte[] Mutated(byte[] sample)
    {
        // Of a hundred messages about ten become pure noise, two become 40,000 random bytes, which
        // RawPeer has to send in fragments, and the rest are edited samples.
        var roll = random.Next(100);
        if (roll < 10)
            return Bytes(random.Next(1, 2000));
        if (roll < 12)
            return Bytes(40_000);
        var bytes = sample.ToList();
        // Makes up to three edits. A quarter of the edited samples get none and go out well
        // formed, so forged but valid requests are tried too. A cut at position 0 empties the
        // list, and the check on Count then stops the loop before it indexes nothing.
        for (var i = random.Next(0, 4); i > 0 && bytes.Count > 0; i--)
        {
            // Drawn afresh for each edit, because a cut or an insertion changes the length.
            var at = random.Next(bytes.Count);
            // csharpier-ignore
            switch (random.Next(5))
            {
                // Flips a single bit, such as 0x05 to 0x07.
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes[at] = (byte)random.Next(256); break;
                case 2: bytes.RemoveRange(at, bytes.Count - at); break;
                case 3: bytes.InsertRange(at, Bytes(random.Next(1, 16))); break;
                default: bytes[at] = random.Next(2) == 0 ? (byte)0xFF : (byte)0x7F; break;
            }
        }
        return [.. bytes];
    }

    /// <summary>
    /// A length of 0 gives an empty array, which the raw junk sends as an empty datagram.
    /// </summary>
    private byte[] Bytes(int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }
}
