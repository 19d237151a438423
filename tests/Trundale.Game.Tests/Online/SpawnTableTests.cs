/*
 * Checks who may write to the shared table that records, for each pedestrian spawn point, the
 * owning car's view ID and a busy mark. Scripted peers send remote calls, frames are run so that
 * the calls arrive, and then the table's arrays and the spawn points' own fields are read back.
 * The order of joining casts the roles: in the first test the local client joins first and answers
 * as master, in the second a peer is there before it and the local client is the late joiner. Both
 * tests use the scene that Town builds, reached through the controller's static Instance.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Online;

/// <summary>The room's table of pedestrian spawn points: who may change an entry, the late joiner's fetch, and the start.</summary>
public sealed class SpawnTableTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;

    public SpawnTableTests()
    {
        var resources = new ResourceCatalog();
        resources.Add(
            "Cars",
            new Template(
                "car",
                car =>
                {
                    car.Add<NetworkView>();
                    car.Add<PlayerCollector>();
                }
            )
        );
        online = new OnlineHost(new GameContent([new(0, "town", Town)], resources));
    }

    private static TrafficCharsController Table => TrafficCharsController.Instance!;

    public void Dispose() => online.Dispose();

    // The table and the pool are views of the scene, as in a town, with three spawn points far from everything.
    private static IEnumerable<float> Town()
    {
        Content.Hub.Build(new Node("Scene"));
        // Outside a room the registry would lead back to the menu.
        if (Net.InRoom)
            new Node("Room").Add<RoomController>();
        var pool = new Node("Room character pool");
        pool.Add<NetworkView>();
        pool.Add(
            new PoolManagerChars_MP
            {
                charsSpawners =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i => new Node($"Spawn point {i}") { Position = new Vector3(1000 + i, 0, 0) })
                        .Select(point => point.Add(new VisibleControlChars_MP())),
                ],
            }
        );
        var table = new Node("Pedestrian spawn table");
        table.Add<NetworkView>();
        table.Add<TrafficCharsController>();
        yield return 1;
    }

    [Fact]
    public void AGuestMarksOnlyItsOwnRequestAndTheMasterAnswersItsFetch()
    {
        online.Join();
        // Town adds a RoomController only when it runs inside a room, so here one is added by hand
        // after joining.
        new Node("Room").Add<RoomController>();
        var hostCar = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<NetworkView>().Id;
        var guest = online.AddPeer();
        var guestCar = guest.Spawn(Car);
        online.Game.RunFrames();

        // Of these four calls only the first may take effect. The second names the host's car, the
        // third carries character 77 with no busy mark, and the fourth points at index 3 while the
        // three points have indices 0 to 2.
        Publish(guest, 0, guestCar, 0, true);
        Publish(guest, 1, hostCar, 0, true);
        Publish(guest, 2, guestCar, 77, false);
        Publish(guest, 3, guestCar, 0, true);
        // A whole table is the master's to send. The guest is not master, so none of these nines
        // may show up in the arrays checked below.
        guest.Submit(
            new RemoteCall(
                Table.View.Id,
                nameof(SpawnTable.SendSpawnersInfo),
                CallArguments.Encode([new[] { 9, 9, 9 }, new[] { 9, 9, 9 }, new[] { true, true, true }]),
                RemoteCall.ToMaster,
                Keeping.None,
                Sender.Master
            )
        );
        // The busy mark on entry 0 has to outlast this request as well.
        guest.Request(
            PoolManagerChars_MP.Instance!.View.Id,
            nameof(PoolManagerChars_MP.SyncDestroyChar),
            Sender.Anyone,
            1
        );
        online.Game.RunFrames(2);

        Assert.Equal([guestCar, 0, 0], Table._ownersIDs);
        Assert.Equal([true, false, false], Table._isGeneratingOrDestroyingProcess);
        // The mark must reach the spawn point itself and not just the table's arrays.
        Assert.Equal(
            (guestCar, true),
            (Table.Spawners[0].curOwnerViewID, Table.Spawners[0].isGeneratingOrDestroyingProcess)
        );

        guest.Request(Table.View.Id, nameof(SpawnTable.GetSpawnersInfoRequest), Sender.Anyone, guestCar);
        online.Game.RunFrames();
        var answer = guest.Events<RemoteCall>().Last(call => call.Method == nameof(SpawnTable.SendSpawnersInfo));
        // The answer is addressed to the guest who asked, not to the whole room.
        Assert.Equal(guest.Actor, answer.Recipient);
        Assert.Equal([guestCar, 0, 0], (int[])CallArguments.Decode(answer.Arguments)![0]);
    }

    [Fact]
    public void ALateJoinerFetchesTheTableOnceItsCarIsThereAndItsPointsWaitForIt()
    {
        // Added before the local client joins, this peer holds the master's role.
        var master = online.AddPeer();
        online.Join();
        // The town loads once the room is joined, as a joiner's does.
        Scene.Load("town");
        online.Game.RunFrames(2);
        var masterCar = master.Spawn(Car);
        online.Game.RunFrames(3);
        // Another player's car is in the room by now, but the point waits for the local player's
        // own, and until then no fetch may go out.
        var point = Table.Spawners[2];
        Assert.False(point._isPlayerInitialized);
        Assert.DoesNotContain(master.Calls(), call => call.StartsWith(nameof(SpawnTable.GetSpawnersInfoRequest)));

        var own = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);
        // Naming the car as the current player is what ends the wait; the fetch then carries that
        // car's view ID.
        MobileController.Current.player = own;
        online.Game.RunFrames(2);
        Assert.True(point._isPlayerInitialized);
        Assert.Same(own, point.player);
        Assert.Contains(
            $"{nameof(SpawnTable.GetSpawnersInfoRequest)}({own.Require<NetworkView>().Id})",
            master.Calls()
        );

        // The reply is played by hand: only the third entry is filled, so the point at index 2
        // must take over the master's car and the busy mark.
        master.Submit(
            new RemoteCall(
                Table.View.Id,
                nameof(SpawnTable.SendSpawnersInfo),
                CallArguments.Encode([new[] { 0, 0, masterCar }, new[] { 0, 0, 0 }, new[] { false, false, true }]),
                Net.LocalPlayer!.ActorNumber,
                Keeping.None,
                Sender.Master
            )
        );
        online.Game.RunFrames();
        Assert.Equal((masterCar, true), (point.curOwnerViewID, point.isGeneratingOrDestroyingProcess));
    }

    /// <summary>
    /// The last four values follow the parameter order of the remote method: index, owner,
    /// character, busy.
    /// </summary>
    private void Publish(ScriptedPeer peer, int index, int owner, int charID, bool isBusy) =>
        peer.Publish(
            Table.View.Id,
            nameof(SpawnTable.SyncChangeSpawnerInfo),
            Sender.Anyone,
            index,
            owner,
            charID,
            isBusy
        );
}
