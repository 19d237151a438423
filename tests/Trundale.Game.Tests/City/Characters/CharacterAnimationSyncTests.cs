/*
 * Checks how a character's animation values travel between the players of a room: who may change
 * them, what is sent, and what a newcomer is told. OnlineHost plays the local side and its added
 * peers play the others, giving back the calls they received as text. Whoever enters the room
 * first is its master, so the order of Join and AddPeer decides which role the local side has in a
 * test. Values are changed on the local copy or published by a peer, and frames are run to carry
 * them across before the results are read.
 */
namespace Trundale.Tests.City;

public sealed class CharacterAnimationSyncTests : IDisposable
{
    private const string Walker = "People/walker";

    private readonly OnlineHost online;

    public CharacterAnimationSyncTests()
    {
        var resources = new ResourceCatalog();
        // A single state with an empty clip will do, since the tests read the animator's
        // parameters and not a pose.
        var still = new AnimatorController([new AnimatorState("Idle", new AnimationClip("Idle", 1, true, []))], []);
        resources.Add(
            "People",
            new Template(
                "walker",
                node =>
                {
                    node.Add<NetworkView>();
                    node.Add(new Animator { Controller = still });
                    node.Add<CharacterAnimationSync>();
                }
            )
        );
        online = new OnlineHost(new GameContent([], resources));
    }

    public void Dispose() => online.Dispose();

    [Fact]
    public void TheMasterSendsOnlyChangesAndALateJoinerHearsEachLatestValueOnce()
    {
        online.Join();
        var node = Net.InstantiateRoomObject(Walker, Vector3.Zero, Quaternion.Identity);
        var sync = node.Get<CharacterAnimationSync>()!;
        var animator = node.Get<Animator>()!;
        // This peer is in the room before a value is set and so hears each change as it happens;
        // the one added at the end hears only what the room kept.
        var early = online.AddPeer();

        sync.walkMode = 1;
        // Repeats the current value, so nothing goes out. The -1 below is likewise what
        // randomNumber starts with, and is missing from the calls for the same reason.
        sync.walkMode = 1;
        sync.walkMode = 2;
        sync.randomNumber = -1;
        sync.TypeSit = 1;
        sync.inCar = true;
        online.Game.RunFrames();

        Assert.Equal(
            ["WalkModeHashSync(1)", "WalkModeHashSync(2)", "SyncTypeSitHash(1)", "InCarHashSync(True)"],
            early.Calls()
        );
        Assert.Equal((2f, -1, 1f, true), (sync.walkMode, sync.randomNumber, sync.TypeSit, sync.inCar));
        Assert.Equal(2, animator.GetFloat(CharacterParameters.WalkMode));
        Assert.Equal(-1, animator.GetInteger(CharacterParameters.RandomNumber));
        Assert.True(animator.GetBool(CharacterParameters.InCar));
        // The newcomer gets walkMode 2 without the 1 before it, so a later value has to replace
        // the earlier one in what the room keeps.
        Assert.Equal(["WalkModeHashSync(2)", "SyncTypeSitHash(1)", "InCarHashSync(True)"], online.AddPeer().Calls());
    }

    [Fact]
    public void AGuestMaySetOnlyTheSeatValuesAndShowsWhatTheMasterSends()
    {
        var master = online.AddPeer();
        // The peer is already inside, so the local side enters as a guest.
        online.Join();
        var id = master.Spawn(Walker, forRoom: true);
        online.Game.RunFrames();
        var node = NetworkView.Find(id)!.Node;
        var sync = node.Get<CharacterAnimationSync>()!;

        // A guest's writes to walkMode and death are dropped without an error and leave 0 and
        // false, while the two seat values take hold here and reach the master.
        sync.walkMode = 1;
        sync.death = true;
        sync.IsPullOutUsFromCar = true;
        sync.TypeDoor = 1;
        online.Game.RunFrames();
        Assert.Equal((0f, false, true, 1f), (sync.walkMode, sync.death, sync.IsPullOutUsFromCar, sync.TypeDoor));
        Assert.Equal(["SyncIsPulloutUsFromCarHash(True)", "SyncTypeDoorHash(1)"], master.Calls());

        // The two values that the guest could not set itself do change when the master sends them.
        master.Publish(id, nameof(sync.WalkModeHashSync), Sender.Master, 2f);
        master.Publish(id, nameof(sync.DeathHashSync), Sender.Master, true);
        online.Game.RunFrames();
        Assert.Equal((2f, true), (sync.walkMode, sync.death));
        Assert.True(node.Get<Animator>()!.GetBool(CharacterParameters.Death));
    }

    [Fact]
    public void AHitBreaksOffAnAimAndAHitOfZeroResetsNothing()
    {
        online.Join();
        var sync = Net.InstantiateRoomObject(Walker, Vector3.Zero, Quaternion.Identity).Get<CharacterAnimationSync>()!;
        sync.randomNumber = 2;
        sync.inShoot1 = true;
        sync.inShoot2 = true;
        sync.typeShootWalk = 1;

        // Zero stands for no hit and must pass without the resets, or the end of a hit would break
        // off an aim taken in the meantime.
        sync.RequestToGetHitHashSync(0);
        Assert.Equal((2, true, true, 1), (sync.randomNumber, sync.inShoot1, sync.inShoot2, sync.typeShootWalk));

        // A real hit sets all four aiming values back: the two numbers to -1 and the two flags to
        // false.
        sync.getHit = 1;
        Assert.Equal(
            (1, -1, false, false, -1),
            (sync.getHit, sync.randomNumber, sync.inShoot1, sync.inShoot2, sync.typeShootWalk)
        );

        // The shooter takes aim again while the hit still shows.
        sync.inShoot1 = true;
        sync.getHit = 0;
        Assert.Equal((0, true), (sync.getHit, sync.inShoot1));
    }

    [Fact]
    public void ANewMasterPublishesAllTwentyThreeValuesInOrderInitialOnesToo()
    {
        var master = online.AddPeer();
        online.Join();
        var id = master.Spawn(Walker, forRoom: true);
        // These two differ from their initial values, which shows below that a new master passes
        // on what it last heard and not the defaults.
        master.Publish(id, nameof(CharacterAnimationSync.WalkModeHashSync), Sender.Master, 1f);
        master.Publish(id, nameof(CharacterAnimationSync.InCarHashSync), Sender.Master, true);
        online.Game.RunFrames();

        // With the master gone the guest takes over its role and sends out its own copy of the
        // values.
        master.Quit();
        online.Game.RunFrames(2);
        Assert.True(Net.IsMaster);
        // The list is compared whole, so order and count matter as much as the values, and another
        // published value would need its entry at the right place. The old master's two calls do
        // not show up a second time.
        Assert.Equal(
            [
                "DeathHashSync(False)",
                "GetHitHashSync(0)",
                "WalkModeHashSync(1)",
                "RandomNumberHashSync(-1)",
                "SyncTypeSitHash(0)",
                "SyncTypeDoorHash(0)",
                "InCarHashSync(True)",
                "InFightHashSync(False)",
                "InShootingHashSync(False)",
                "Fight1HashSync(False)",
                "Fight2HashSync(False)",
                "TypeShootWalkHashSync(0)",
                "InShoot1HashSync(False)",
                "InShoot2HashSync(False)",
                "FightBitaHashSync(False)",
                "FightKnifeHashSync(False)",
                "SyncIsPulloutUsFromCarHash(False)",
                "CarPulloutHashSync(False)",
                "ArmUpSync(False)",
                "OpenDoorLeftSync(False)",
                "OpenDoorRightSync(False)",
                "CloseDoorLeftSync(False)",
                "CloseDoorRightSync(False)",
            ],
            online.AddPeer().Calls()
        );
    }
}
