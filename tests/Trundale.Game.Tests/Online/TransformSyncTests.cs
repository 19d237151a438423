namespace Trundale.Tests.Online;

public sealed class TransformSyncTests
{
    [Fact]
    public void ACopySnapsAtFirstThenGlidesAndRestsWhileSeated()
    {
        var resources = new ResourceCatalog();
        resources.Add("People", new Template("walker", node => node.Add<NetworkView>().Node.Add<TransformSync>()));
        using var online = new OnlineHost(new GameContent([], resources));
        var master = online.AddPeer();
        online.Join();
        var id = master.Spawn("People/walker", forRoom: true);

        Assert.Equal(50, XAfter(sentAt: 10, x: 50, frames: 1));
        online.Game.RunSeconds(1);
        Assert.Equal(53, XAfter(sentAt: 10.1, x: 56, frames: 3), 0.01f);
        Assert.Equal(70, XAfter(sentAt: 10.1, x: 70, frames: 1));

        master.Stream(id, 10.2, 5, 5, 5);
        master.Stream(id, 10.2, 5, 5, 5, 0, 0, 0, 0);
        master.Publish(id, nameof(TransformSync.SyncSitInCar), Sender.Master, true);
        Assert.Equal(70, XAfter(sentAt: 10.3, x: 90, frames: 30));

        // Carried off by the car; getting up must not lead back to where it got in.
        NetworkView.Find(id)!.Node.Position = new Vector3(500, 0, 0);
        master.Publish(id, nameof(TransformSync.SyncSitInCar), Sender.Master, false);
        online.Game.RunFrames();
        Assert.Equal(502, XAfter(sentAt: 70, x: 502, frames: 31), 0.01f);

        // Paused, no time passes between frames: two packets of one instant must not leave the copy nowhere.
        Time.Scale = 0;
        master.Stream(id, 80, 600, 0, 0, 0, 0, 0, 1);
        Assert.Equal(610, XAfter(sentAt: 80, x: 610, frames: 2));

        float XAfter(double sentAt, float x, int frames)
        {
            master.Stream(id, sentAt, x, 0, 0, 0, 0, 0, 1);
            online.Game.RunFrames(frames);
            return NetworkView.Find(id)!.Node.Position.X;
        }
    }

    [Fact]
    public void ACarsCopyTakesTheOwnersVelocitiesOnceItGlides()
    {
        var (online, owner, id) = AnotherPlayersCar();
        using var _ = online;
        var body = NetworkView.Find(id)!.Node.Require<Body>();

        Stream(10, x: 1, speed: 8, spin: 0.5f);
        online.Game.RunFrames();
        Assert.Equal(1, body.Node.Position.X);
        Assert.NotEqual(8, body.Velocity.X);

        online.Game.RunSeconds(1);
        Stream(10.1, x: 2, speed: 9, spin: 0.25f);
        online.Game.RunFrames();
        Assert.Equal((9f, 0.25f), (body.Velocity.X, body.AngularVelocity.Y));

        void Stream(double sentAt, float x, float speed, float spin) =>
            owner.Stream(id, sentAt, x, 0, 0, 0, 0, 0, 1, speed, 0, 0, 0, spin, 0);
    }

    [Fact]
    public void ACarsCopyRunsOnAlongItsVelocityWhileTheNextPacketIsLateAndStandsOnceTheGlideIsOver()
    {
        var (online, owner, id) = AnotherPlayersCar();
        using var _ = online;
        var car = NetworkView.Find(id)!.Node;
        Stream(10, x: 0);
        online.Game.RunSeconds(1.1f);

        // At 10 m/s, a packet each tenth of a second; the third comes late.
        Stream(10.1, x: 1);
        online.Game.RunSeconds(0.1f);
        Assert.Equal(2, car.Position.X, 0.2f);
        online.Game.RunSeconds(0.1f);
        Assert.Equal(3, car.Position.X, 0.2f);
        Stream(10.2, x: 2);
        online.Game.RunSeconds(0.1f);
        Assert.Equal(3, car.Position.X, 0.2f);

        // A stream that stops leaves the car where it had run to by the end of the longest glide, and no further.
        online.Game.RunSeconds(2);
        var stood = car.Position.X;
        Assert.InRange(stood, 4, 7.5f);
        online.Game.RunSeconds(1);
        Assert.Equal(stood, car.Position.X);

        void Stream(double sentAt, float x) => owner.Stream(id, sentAt, x, 0, 0, 0, 0, 0, 1, 10, 0, 0, 0, 0, 0);
    }

    // Only the parts that the stream needs: a body, and the car logic that marks it as a car.
    /// <summary>A room with another player whose car has just appeared here.</summary>
    private static (OnlineHost Online, ScriptedPeer Owner, int Id) AnotherPlayersCar()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", BuildCar));
        var online = new OnlineHost(new GameContent([], resources));
        var owner = online.AddPeer();
        online.Join();
        Content.Hub.Build(new Node("Scene"));
        var id = owner.Spawn("Cars/car");
        online.Game.RunFrames();
        return (online, owner, id);
    }

    private static void BuildCar(Node car)
    {
        car.Add<NetworkView>();
        car.Add(new Body { Mass = 1000, UsesGravity = false });
        car.Add<CarLogick>();
        car.Add<TransformSync>();
    }
}
