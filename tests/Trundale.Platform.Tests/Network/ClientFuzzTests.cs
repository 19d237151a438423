/*
 * Floods a hosted game with random events from a guest and checks that the host's purse is
 * unchanged, no error is logged and normal calls still work. The host joins first and so is master
 * and owner of its car; the guest then spawns its own, and the loop aims spawns, despawns,
 * handovers, state and calls at a mix of valid and invalid views. Purse carries one method for
 * each permission plus a streamed value, so its Money would show any forged change that got
 * through.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Network;

/// <summary>
/// A guest who sends a seeded storm of forgeries, misdirected events and mangled arguments at a game, which must carry
/// on untouched. What the service itself refuses is the business of its own fuzzing.
/// </summary>
public sealed class ClientFuzzTests : IDisposable
{
    private const string Car = "Cars/car";
    private const int Events = 20_000;

    private readonly OnlineHost online;
    /// <summary>
    /// The fixed seed makes the sequence of random choices repeat from run to run.
    /// </summary>
    private readonly Random random = new(4108);
    private readonly List<string> errors = [];

    public ClientFuzzTests()
    {
        var resources = new ResourceCatalog();
        // The car and its seat both get a view and a purse, hence the two views per spawn and the
        // use of the id after the car's.
        resources.Add("Cars", new Template("car", node => AddPurse(AddPurse(node).AddChild("seat"))));
        online = new OnlineHost(new GameContent([new(0, "town", () => [])], resources));
        Log.Written += NoteError;
    }

    public void Dispose()
    {
        // The log event outlives this object, so the handler has to be taken off again.
        Log.Written -= NoteError;
        online.Dispose();
    }

    [Fact]
    public void AStormOfForgedAndMalformedEventsMovesNoMoneyAndBreaksNothing()
    {
        online.Join();
        var purse = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<Purse>();
        // Sets a known balance through the permitted route, which the storm must not alter.
        purse.View.Publish(nameof(Purse.Pay), 100);
        var guest = online.AddPeer();
        var guestCar = guest.Spawn(Car, views: 2);
        // Mixes a low id, both views of each car, and zero, negative and largest values.
        int[] views = [1, purse.View.Id, purse.View.Id + 1, guestCar, guestCar + 1, 0, -1, int.MaxValue];
        // Three remote methods, two ordinary ones that carry no Remote attribute, and a name in
        // the wrong case.
        string[] methods = [nameof(Purse.Pay), nameof(Purse.Note), nameof(Purse.Spend), "Dispose", "ToString", "pay"];

        for (var i = 0; i < Events; i++)
        {
            var view = views[random.Next(views.Length)];
            // Values 4 and 5 both fall to the last arm, so about a third of the events are calls.
            // The permission a call claims is random and need not match the one on the method.
            RoomEvent roomEvent = random.Next(6) switch
            {
                0 => new Spawn(
                    Pick(Car, "Cars/none", "../x", "Cars/car/seat"),
                    guestCar + random.Next(-2, 400),
                    random.Next(1, 5),
                    guest.Actor,
                    Vector3.Zero,
                    Quaternion.Identity
                ),
                1 => new Despawn(view),
                2 => new Handover(view, random.Next(0, 3)),
                3 => State(view),
                _ => new RemoteCall(
                    view,
                    methods[random.Next(methods.Length)],
                    Arguments(),
                    RemoteCall.ToOthers,
                    Keeping.None,
                    (Sender)random.Next(4)
                ),
            };
            guest.Submit(roomEvent);
            // Running a frame every 500 events handles the storm in 40 portions between which the
            // game goes on living.
            if (i % 500 == 0)
                online.Game.RunFrames();
        }
        online.Game.RunFrames(10);

        // No goodbye means that the guest stayed connected, so the storm was not cut short.
        Assert.Empty(guest.Heard<Goodbye>());
        Assert.Equal(100, purse.Money);
        // At least one note must arrive; otherwise the unchanged balance could merely mean that
        // nothing was delivered.
        Assert.InRange(purse.Notes, 1, Events);
        Assert.True(purse.IsAlive() && purse.IsMine);
        Assert.Empty(errors);
        purse.View.Publish(nameof(Purse.Pay), 150);
        Assert.Equal(150, purse.Money);
    }

    private string Pick(params string[] choices) => choices[random.Next(choices.Length)];

    // Only well-formed batches: the service closes the connection of a client that sends any other, as it should.
    private StateBatch State(int view)
    {
        // The count sent for the view matches the number of values, from none to three, which
        // keeps the batch well formed.
        var count = random.Next(4);
        float[] values = [.. Enumerable.Range(0, count).Select(_ => (float)random.NextDouble() * 1e6f)];
        return new StateBatch(random.NextDouble() * 1e9, [view], [(byte)count], values);
    }

    private byte[] Arguments()
    {
        object[][] shapes =
        [
            [1],
            [1f],
            [float.PositiveInfinity],
            ["text"],
            [true, 2],
            [new[] { 1, 2 }],
            [],
        ];
        var bytes = CallArguments.Encode(shapes[random.Next(shapes.Length)]);
        // About half of the encoded arguments have one byte overwritten. The length test comes
        // first because an empty array has no byte to index.
        if (bytes.Length > 0 && random.Next(2) == 0)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    private void NoteError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    private static Node AddPurse(Node node)
    {
        node.Add<NetworkView>();
        node.Add<Purse>();
        return node;
    }

    private sealed class Purse : NetworkComponent, IStreamed
    {
        public int Money { get; private set; }

        /// <summary>The calls that anyone may make, and that came through whole.</summary>
        public int Notes { get; private set; }

        [Remote(Sender.Master)]
        public void Pay(int amount) => Money = amount;

        [Remote(Sender.Owner)]
        public void Spend(float amount) => Money -= (int)amount;

        [Remote(Sender.Anyone)]
        public void Note(string text) => Notes += text.Length > 0 ? 1 : 0;

        /// <summary>
        /// Streaming is another way to change Money, so a state batch accepted from someone who is
        /// not the owner would show up in the balance.
        /// </summary>
        public void WriteState(StateWriter state) => state.Write(Money);

        public void ReadState(ref StateReader state) => Money = (int)state.ReadFloat();
    }
}
