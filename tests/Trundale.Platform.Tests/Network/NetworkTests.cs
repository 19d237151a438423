/*
 * Checks remote calls, scene following, ownership and object lifetime, both in an offline room and
 * against scripted peers. Probe notes the calls and state that reach an object, and Listener notes
 * room callbacks, so the tests compare ordered lists of text. Car is a template with a probe on
 * the body and another on its seat, while BuildTown supplies the scene's own objects. Peers submit
 * raw events, which take effect in the game once frames are run.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Network;

public sealed class NetworkTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;
    private readonly Listener listener;

    public NetworkTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", node => AddProbe(AddProbe(node).AddChild("seat"))));
        online = new OnlineHost(new GameContent([new(0, "menu", () => []), new(1, "town", BuildTown)], resources));
        // Survives scene loads so that it hears the whole session.
        listener = new Node("listener") { SurvivesLoads = true }.Add<Listener>();
    }

    private TestHost Game => online.Game;

    public void Dispose() => online.Dispose();

    [Fact]
    public void OfflineCallsRunInsideTheSendAndARestartKeepsTheRoom()
    {
        Game.InOfflineRoom();
        Load("town");
        var car = Spawn();
        car.View.Publish(nameof(Probe.Set), 1);
        car.View.Request(nameof(Probe.Set), 2);
        car.View.SendTo(Net.LocalPlayer, nameof(Probe.Set), 3);
        car.View.PublishToOthers(nameof(Probe.Set), 4);
        // No frame has run since the sends, so the calls ran within them. The fourth value is
        // missing because there are no others in the room.
        Assert.Equal(["1 from Me", "2 from Me", "3 from Me"], car.Heard);
        // Arguments that do not fit the method are refused at the sender.
        Assert.Throws<ArgumentException>(() => car.View.Publish(nameof(Probe.Set), "one"));

        Scene.Load("town");
        Game.RunFrames();
        Assert.Null(NetworkView.Find(car.View.Id));
        Assert.True(Spawn().IsMine);

        Net.Disconnect();
        Game.RunFrames();
        // The list is exact, so it also shows that reloading the scene neither left the room nor
        // created another.
        Assert.Equal(["disconnected Requested", "created", "left"], listener.Heard);
        Assert.True(Net.OfflineMode);
    }

    [Fact]
    public void ALateJoinerFollowsTheSceneAndGetsTheLatestValuesEvenWhereHidden()
    {
        var master = online.AddPeer();
        master.Submit(new ChangeScene("town"));
        // The peer keeps its own scene number, so the test moves it on together with the scene
        // change, before spawning or publishing in town.
        master.SceneNumber++;
        var car = master.Spawn(Car, views: 2);
        master.Publish(1, nameof(Probe.Set), Sender.Anyone, 1);
        // Replaces the 1 sent to the same view and method: a late joiner hears only the 2.
        master.Publish(1, nameof(Probe.Set), Sender.Anyone, 2);
        master.Publish(car + 1, nameof(Probe.Set), Sender.Anyone, 3);

        online.Join();
        Game.RunFrames(5);
        // The object is inactive, yet the stored call still reaches it.
        Assert.Equal(["2 from Peer"], Scene.Find("hidden")!.Require<Probe>().Heard);
        Assert.Equal(["3 from Peer"], Scene.Find("car/seat")!.Require<Probe>().Heard);

        master.Quit();
        Game.RunFrames();
        // The new master is announced before the old one is reported gone. The leaver's car goes
        // with it, while the scene's own view stays and passes to the new master.
        Assert.Equal(["master Me", "Peer left"], listener.Heard);
        Assert.Null(Scene.Find("car"));
        Assert.True(NetworkView.Find(2)!.IsMine);
    }

    [Fact]
    public void ForgedAndMalformedCallsDoNotRun()
    {
        online.Join();
        var car = Spawn();
        var guest = online.AddPeer();
        (string Method, object[] Arguments)[] refused =
        [
            (nameof(Probe.ByMaster), []),
            (nameof(Probe.ByOwner), []),
            (nameof(Probe.Unmarked), []),
            (nameof(Probe.Set), []),
            (nameof(Probe.Set), [true]),
            (nameof(Probe.Mixed), [99, new[] { 1f }]),
            (nameof(Probe.Mixed), [1, new[] { float.NaN }]),
        ];
        // The guest claims that anyone may call, so the refusals must rest on the receiver's own
        // checks: the method's attribute, the argument count and types, an enum value outside its
        // names (99) and a number that is not finite.
        foreach (var (method, arguments) in refused)
            guest.Publish(car.View.Id, method, Sender.Anyone, arguments);
        // One proper call among the refused ones shows that delivery works, so the short list is
        // not just silence.
        guest.Publish(car.View.Id, nameof(Probe.Mixed), Sender.Anyone, DayOfWeek.Monday, new[] { 5f });
        guest.Spawn("Cars/unknown");
        // Claims one view where the template has two; only the two probes of the host's car may
        // exist afterwards.
        guest.Spawn(Car, views: 1, offset: 1);
        Game.RunFrames();

        Assert.Equal(["Monday 5"], car.Heard);
        Assert.Equal(2, Scene.FindAll<Probe>().Count);
    }

    [Fact]
    public void OwnershipCarriesTheRightToCallAndToStream()
    {
        online.Join();
        var car = Spawn();
        var guest = online.AddPeer();
        // The guest does not own the car yet, so this value of 8 must be dropped.
        guest.Stream(car.View.Id, 1, 8);
        Game.RunSeconds(1);
        var batches = guest.Events<StateBatch>();
        // State goes out about ten times a second and not once per frame.
        Assert.InRange(batches.Count, 10, 12);
        // Send times are on the room's clock, here 1000 s ahead of local time; the tolerance of
        // 0.15 s leaves room for one send interval.
        Assert.Equal(Time.UnscaledElapsed + 1000, batches[^1].SentAt, 0.15);

        car.View.TransferOwnership(Net.Players[1]);
        guest.Publish(car.View.Id, nameof(Probe.ByOwner), Sender.Owner);
        guest.Stream(car.View.Id, 2, 9);
        Game.RunFrames();
        // The host has just given the car away, so its own owner-only call adds no second entry.
        car.View.SendToAll(nameof(Probe.ByOwner));
        Assert.Equal(["owner", "9 at 2"], car.Heard);
        Assert.False(car.Node.Children[0].Require<Probe>().IsMine);
    }

    [Fact]
    public void ADestroyedObjectSetsItsRidersFree()
    {
        online.Join();
        var (carrier, rider) = (Spawn(), Spawn());
        // The rider now sits inside the carrier's hierarchy, where destroying the carrier would
        // take it along unless it is released first.
        rider.Node.SetParent(carrier.Node.Children[0]);
        Net.Destroy(carrier.View);
        Game.RunFrames();

        Assert.False(carrier.IsAlive());
        Assert.Equal(rider.View, NetworkView.Find(rider.View.Id));
        // A newcomer is told of the rider alone, so the destroyed carrier has left the room's
        // record too.
        Assert.Equal(rider.View.Id, online.AddPeer().Events<Spawn>().Single().ViewId);
    }

    private static Probe Spawn() => Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<Probe>();

    private static Node AddProbe(Node node)
    {
        node.Add<NetworkView>();
        node.Add<Probe>();
        return node;
    }

    private static IEnumerable<float> BuildTown()
    {
        // Built first, so it holds view 1, which the late-joiner test addresses by number.
        AddProbe(new Node("hidden")).SetActive(false);
        yield return 0.5f;
        AddProbe(new Node("shown"));
    }

    private void Load(string scene)
    {
        var load = Net.LoadScene(scene);
        Game.RunUntil(() => load.IsDone, 1);
    }

    private sealed class Probe : NetworkComponent, IStreamed
    {
        public List<string> Heard { get; } = [];

        [Remote(Sender.Anyone)]
        public void Set(int value) => Heard.Add($"{value} from {Net.Caller?.NickName}");

        [Remote(Sender.Anyone)]
        public void Mixed(DayOfWeek day, float[] values) => Heard.Add($"{day} {values[0]}");

        [Remote(Sender.Master)]
        public void ByMaster() => Heard.Add("master");

        [Remote(Sender.Owner)]
        public void ByOwner() => Heard.Add("owner");

        public void Unmarked() => Heard.Add("unmarked");

        public void WriteState(StateWriter state) => state.Write(1);

        /// <summary>
        /// Takes one value for the view and notes its send time, which tells an accepted batch from
        /// a dropped one.
        /// </summary>
        public void ReadState(ref StateReader state) => Heard.Add($"{state.ReadFloat()} at {state.SentAt}");
    }

    private sealed class Listener : NetworkComponent
    {
        public List<string> Heard { get; } = [];

        protected override void OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");

        protected override void OnCreatedRoom() => Heard.Add("created");

        protected override void OnLeftRoom() => Heard.Add("left");

        protected override void OnMasterChanged(RoomPlayer newMaster) => Heard.Add($"master {newMaster.NickName}");

        protected override void OnPlayerLeft(RoomPlayer player) => Heard.Add($"{player.NickName} left");
    }
}
