/*
 * Drives RoomService directly through scripted peers, with no network and a clock that stands at
 * 0, so answers can be checked right after a call. The first peer to join a room is its master.
 * Several tests end by letting a late peer join: what it is sent shows what the room has kept,
 * which the messages to the earlier peers alone would not prove.
 */
using Trundale.Rooms;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Rooms;

public sealed class RoomServiceTests
{
    private const int SceneView = 1;

    /// <summary>
    /// Not readonly, because the test of limits puts in a service with its own settings before it
    /// makes any peer. The test framework creates the class anew for each test, so rooms do not
    /// carry over.
    /// </summary>
    private RoomService service = new(new ServiceSettings(), () => 0);

    [Fact]
    public void TheLobbyFollowsARoomFromClosedThroughFullToGone()
    {
        var onlooker = new ScriptedPeer(service);
        // Enters the lobby before the room exists, so that its creation is among the changes
        // heard.
        onlooker.Say(new JoinLobby());
        var host = new ScriptedPeer(service).Join(
            settings: ScriptedPeer.OpenRoom with
            {
                IsOpen = false,
                MaxPlayers = 2,
            }
        );
        Assert.Equal(JoinFailure.Closed, Join().Heard<JoinRefused>().Single().Reason);

        host.Say(new SetRoomOpen(true));
        var guest = Join();
        Assert.Equal(JoinFailure.Full, Join().Heard<JoinRefused>().Single().Reason);
        host.Quit();
        guest.Say(new LeaveRoom());

        var listings = onlooker.Heard<RoomListChanged>().SelectMany(list => list.Changes).ToList();
        // One entry per change: created closed with 1, opened with 1, guest joins 2, host quits 1,
        // guest leaves 0. The two refused joins add none.
        Assert.Equal([1, 1, 2, 1, 0], listings.Select(room => room.PlayerCount));
        Assert.Equal("2", listings[0].Settings.Properties["mn"]);
        Assert.True(listings[^1].IsRemoved);
        Assert.Equal(0, service.RoomCount);
    }

    [Fact]
    public void ALeaverTakesItsCarAndCallsAlongButLeavesTheRoomsObjects()
    {
        var (master, heir) = (Join(), Join());
        var car = master.Spawn("car");
        var traffic = master.Spawn("traffic", forRoom: true, offset: 1);
        master.Submit(new Handover(traffic, master.Actor));
        // Old goes with the master who sent it, OnTheCar goes with the car, and the second Kept
        // replaces the first of the same name on the same view. That leaves Kept(2) for the late
        // peer.
        master.Publish(traffic, "Old", Sender.Master, 1);
        heir.Publish(traffic, "Kept", Sender.Anyone, 1);
        heir.Publish(traffic, "Kept", Sender.Anyone, 2);
        heir.Publish(car, "OnTheCar", Sender.Anyone, 1);
        master.Quit();

        Assert.Equal(heir.Actor, heir.Heard<PlayerLeft>().Single().MasterActor);
        Assert.Equal(car, heir.Events<Despawn>().Single().ViewId);
        var late = Join();
        // The traffic had been handed to the master, and goes back to the room instead of leaving
        // with him.
        Assert.Equal([("traffic", ViewIds.RoomActor)], late.Events<Spawn>().Select(spawn => (spawn.Path, spawn.Owner)));
        Assert.Equal(["Kept(2)"], late.Calls());
    }

    [Fact]
    public void AGuestCannotDoWhatIsTheMastersOrAnotherOwners()
    {
        var (master, guest) = (Join(), Join());
        var car = master.Spawn("car");
        master.Publish(SceneView, "Table", Sender.Master, 7);

        guest.Spawn("traffic", forRoom: true);
        // The offset carries the view id out of the guest's own block.
        guest.Spawn("car", offset: ViewIds.BlockSize);
        guest.Submit(new Despawn(car));
        guest.Submit(new Handover(car, guest.Actor));
        guest.Submit(new ChangeScene("elsewhere"));
        guest.Submit(new ForgetCalls(SceneView, "Table"));
        guest.Say(new SetRoomOpen(false));

        Assert.Empty(master.Heard<Relayed>());
        // Silence towards the master does not show that nothing was stored. That this peer gets
        // in, and finds the car and the call as they were, does.
        var late = Join();
        Assert.Equal(master.Actor, late.Events<Spawn>().Single().Owner);
        Assert.Equal(["Table(7)"], late.Calls());
    }

    [Fact]
    public void ANewSceneForgetsTheOldOneAndWhatWasStillOnItsWay()
    {
        var (master, guest) = (Join(), Join());
        master.Spawn("car");
        master.Submit(new ChangeScene("town"));
        // Reaches the service after the change of scene and must be dropped, like an event sent by
        // a guest who has not yet heard of the new scene.
        guest.Spawn("car");

        var late = Join();
        Assert.Equal("town", late.Heard<RoomJoined>().Single().Scene);
        Assert.Empty(late.Heard<Relayed>());
    }

    [Fact]
    public void ClientsBeyondALimitAreSentAway()
    {
        service = new(
            new ServiceSettings
            {
                Version = "2",
                MaxUsers = 1,
                MaxKeptBytesPerPlayer = 1000,
            },
            () => 0
        );
        Assert.Equal(DisconnectCause.WrongVersion, CauseOf(new ScriptedPeer(service, "1")));
        // Gets the single place, so the peer refused just before for its version was not counted
        // as a user.
        var hoarder = new ScriptedPeer(service, "2").Join();
        Assert.Equal(DisconnectCause.UserLimit, CauseOf(new ScriptedPeer(service, "2")));

        // Calls of one name replace each other and take up the room of one; the different names in
        // the next loop add up until they pass 1000 bytes.
        for (var i = 0; i < 100; i++)
            hoarder.Publish(SceneView, "Same", Sender.Anyone, i);
        Assert.Empty(hoarder.Heard<Goodbye>());
        for (var i = 0; i < 100; i++)
            hoarder.Publish(SceneView, $"Name{i}", Sender.Anyone, i);
        Assert.Equal(DisconnectCause.Misbehaviour, CauseOf(hoarder));
        Assert.Equal(0, service.UserCount);

        static DisconnectCause CauseOf(ScriptedPeer peer) => peer.Heard<Goodbye>().Single().Cause;
    }

    [Fact]
    public void DamagedPacketsAreRefusedOrServedButNeverThrow()
    {
        ClientMessage[] samples =
        [
            new JoinRoom("other", "nick", ScriptedPeer.OpenRoom),
            new Submit(0, new RemoteCall(1, "Call", CallArguments.Encode(1, "two"), -1, Keeping.Replace, Sender.Owner)),
            new Submit(0, new Spawn("car", 100_001, 3, 1, default, System.Numerics.Quaternion.Identity)),
            new Submit(0, new StateBatch(1, [1, 2], [1, 2], [1, 2, 3])),
            new Submit(0, new Despawn(100_002)),
        ];
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        var peer = Join();
        for (var i = 0; i < 20_000; i++)
        {
            var packet = Packets.Encode(samples[i % samples.Length]);
            // Hits one to three bytes. About half the hits write 255, which readily turns a length
            // negative or huge.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                packet[random.Next(packet.Length)] = (byte)(random.Next(2) == 0 ? 255 : random.Next(256));
            var message = Packets.DecodeFromClient(packet.AsSpan(0, packet.Length - random.Next(2)));
            // The arguments are encoded apart from the packet around them, so a packet that
            // decodes may still carry damaged ones.
            if (message is Submit { Event: RemoteCall call })
                CallArguments.Decode(call.Arguments);
            if (message is not null)
                peer.Say(message);
        }
    }

    private ScriptedPeer Join() => new ScriptedPeer(service).Join();
}
