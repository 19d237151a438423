namespace Trundale.Tests.Work;

public sealed class TaxiFareOnlineTests : IDisposable
{
    private const string Rider = "Cars/rider";

    private readonly OnlineHost online;

    public TaxiFareOnlineTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("rider", car => car.Add<NetworkView>()));
        // The work's manager is a view of the scene, as in a town.
        online = new OnlineHost(new GameContent([new(0, "town", Town)], resources));
    }

    public void Dispose() => online.Dispose();

    private static IEnumerable<float> Town()
    {
        TaxiOrderTests.Orders(2, 2);
        yield return 1;
    }

    // Economy: 50 to board and 2 a metre, so 50 m driven with the rider aboard allow 150.
    [Fact]
    public void ARiderPaysTheDriverOnceAndNoMoreThanTheMetresDrivenAllow()
    {
        online.Join();
        var orders = TaxiController.Instance!;
        var taxiNode = new Node("Taxi");
        taxiNode.Add<NetworkView>();
        var seats = taxiNode.Add<CarSync>();
        var taxi = taxiNode.Add(new TaxiAI());
        var (rider, stranger) = (online.AddPeer(), online.AddPeer());
        var riderCar = rider.Spawn(Rider);
        online.Game.RunFrames(2);
        taxi.PlayerSitAsDriver(taxi.View.Id);
        Assert.Same(taxi, orders._taxiAi);
        seats.playersViewID = [0, riderCar];
        var money = SaveManager.data.money;

        for (var metre = 0; metre <= 50; metre++)
        {
            taxiNode.Position = new Vector3(metre, 0, 0);
            online.Game.RunFrames();
        }
        // Asked while aboard, by one who never rode, or less than nothing: no pay.
        rider.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, 100);
        online.Game.RunFrames(2);
        seats.playersViewID = [0, 0];
        online.Game.RunFrames();
        stranger.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, 500);
        rider.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, -20);
        online.Game.RunFrames(2);
        Assert.Equal(money, SaveManager.data.money);

        rider.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, 10_000);
        online.Game.RunFrames(2);
        rider.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, 100);
        online.Game.RunFrames(2);
        Assert.Equal(money + 50 + 2 * 50, SaveManager.data.money);

        // The master's word that the seat is free and the rider's fare can come in one batch: it is paid all the same.
        money = SaveManager.data.money;
        seats.playersViewID = [0, riderCar];
        for (var metre = 51; metre <= 60; metre++)
        {
            taxiNode.Position = new Vector3(metre, 0, 0);
            online.Game.RunFrames();
        }
        seats.playersViewID = [0, 0];
        rider.Publish(orders.View.Id, nameof(TaxiController.SetMoneyForTaxi), Sender.Anyone, 100);
        online.Game.RunFrames(2);
        Assert.Equal(money + 50 + 2 * 10, SaveManager.data.money);
    }
}
