namespace Trundale.Tests.City;

public sealed class TrafficDriverTests
{
    public static TheoryData<bool, float, float, bool, float, float> PedalCases =>
        new()
        {
            // In a zone of 0 the car stands, gear change or not.
            { true, 0, 20, false, 0, 1 },
            { true, 0, 0, true, 0, 1 },
            // A 20 km/h zone: full brake at twice its speed, half gas at half of it, no gas while shifting.
            { true, 20, 40, false, 0, 1 },
            { true, 20, 10, false, 0.5f, 0 },
            { true, 20, 10, true, 0, 0 },
            // Outside: full gas when slow, a light brake into a bend once past 25 km/h.
            { false, 0, 5, false, 1, 0 },
            { false, 0, 30, false, 0.95f, 0.125f },
        };

    [Theory]
    [MemberData(nameof(PedalCases))]
    public void PedalsFollowTheZoneAndTheSpeed(
        bool inZone,
        float zoneKmh,
        float v,
        bool shifting,
        float gas,
        float brake
    )
    {
        var pedals = TrafficCarDriver.Pedals(inZone, zoneKmh, v, shifting, steer: 0.5f, ray: 0, navigator: 0.5f);
        Assert.Equal(gas, pedals.Gas, 3);
        Assert.Equal(brake, pedals.Brake, 3);
    }

    [Fact]
    public void TheCapTakesTheThrottleDownToNothingOnlyWhileItApplies()
    {
        Assert.Equal(0.5f, TrafficCarDriver.CappedThrottle(1, 15, limit: true, capKmh: 30), 3);
        Assert.Equal(0, TrafficCarDriver.CappedThrottle(1, 45, limit: true, capKmh: 30));
        Assert.Equal(1, TrafficCarDriver.CappedThrottle(1, 45, limit: false, capKmh: 30));
    }

    [Fact]
    public void RaysSteerAwayFromWhatTheyMeetAndNotAtAllWhenItIsAtTheirEnd()
    {
        Assert.Equal(-1, TrafficCarDriver.RayShare(0, 0));
        Assert.True(TrafficCarDriver.RayShare(1, 0.2f) < 0, "something ahead on the right steers left");
        Assert.True(TrafficCarDriver.RayShare(2, 0.2f) > 0, "something ahead on the left steers right");
        Assert.All(Enumerable.Range(0, 7), ray => Assert.Equal(0, TrafficCarDriver.RayShare(ray, 1), 5));
    }
}
