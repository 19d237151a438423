/*
 * Checks that a player who joins late is told about a car's lost wheels and damage. The car is
 * created through the network from a minimal template, changed, and given a frame; a new peer then
 * lists the calls it received.
 */
using Trundale.Tests;

namespace Trundale.Game.Tests.Vehicle.Logic;

public sealed class LostWheelsOnlineTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;

    public LostWheelsOnlineTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", car => car.Add<NetworkView>().Node.Add<CarLogick>()));
        online = new OnlineHost(new GameContent([new(0, "town", () => []), new(1, "menu", () => [])], resources));
    }

    public void Dispose() => online.Dispose();

    [Fact]
    public void APlayerWhoJoinsLaterSeesEveryLostWheelAndTheDamage()
    {
        Content.Hub.Build(new Node("Scene"));
        online.Join();
        var car = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<CarLogick>();
        online.Game.RunFrames();
        car.DetectWheel(WheelType.FL);
        car.DetectWheel(WheelType.BR);
        car.AddDamageContacts(70);
        online.Game.RunFrames();

        var calls = online.AddPeer().Calls();
        // The wheels travel as bits: index 0 gives 1 and index 3 gives 8, together 9.
        Assert.Contains("SyncLostWheels(9)", calls);
        Assert.Contains("SyncSumContacts(70)", calls);

        car.RepairAuto();
        online.Game.RunFrames();
        // A second newcomer is needed, since the first joined before the repair.
        Assert.Contains("SyncLostWheels(0)", online.AddPeer().Calls());
    }
}
