/*
 * Checks which node a passenger seat takes as its sitting place: the car's sit_pos_ field for the
 * seat's own position if that is filled, otherwise the seat's node. The field is set by reflection
 * before CarLogick joins the car, and frames run before the seat is read.
 */
namespace Trundale.Tests.Online;

public sealed class PassengerSeatTests : IDisposable
{
    private readonly TestHost host = new();

    public PassengerSeatTests() => Content.Hub.Build(new Node("Scene"));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(EnumCarSitPosition.FL, "FL", "FL")]
    [InlineData(EnumCarSitPosition.RR, "RR", "RR")]
    [InlineData(EnumCarSitPosition.RR, "RL", "seat")]
    [InlineData(EnumCarSitPosition.FR, "", "seat")]
    public void ASeatSitsAtTheCarsPlaceForItOrOnItself(EnumCarSitPosition place, string carHas, string sitsAt)
    {
        var car = new Node("car");
        car.Add<NetworkView>();
        // Takes index 0, so the seat under test must come out as 1.
        car.AddChild("first").Add<PassengerTrigger>();
        var seat = car.AddChild("seat").Add(new PassengerTrigger { carSitPosition = place });
        var logick = new CarLogick();
        if (carHas != "")
            typeof(CarLogick).GetField("sit_pos_" + carHas)!.SetValue(logick, car.AddChild(carHas));
        car.Add(logick);
        host.RunFrames();

        Assert.Equal((1, sitsAt, false), (seat.SlotInCarIndex, seat.sitPosition?.Name, seat.isBus));
    }
}
