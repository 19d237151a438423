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

        float XAfter(double sentAt, float x, int frames)
        {
            master.Stream(id, sentAt, x, 0, 0, 0, 0, 0, 1);
            online.Game.RunFrames(frames);
            return NetworkView.Find(id)!.Node.Position.X;
        }
    }
}
