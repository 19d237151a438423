/*
 * Tests the arithmetic of cruise control and the nitro gauge with plain objects and hand-fed time
 * steps, without a host.
 */
namespace Trundale.Game.Tests.Vehicle.Logic;

public sealed class CruiseAndNitroTests
{
    [Theory]
    [InlineData(47, 50)]
    [InlineData(45, 40)]
    [InlineData(55, 60)]
    [InlineData(3, 10)]
    [InlineData(200, 180)]
    public void CruiseControlTakesTheShownSpeedToTheNearestTen(float shownKmh, int target) =>
        Assert.Equal(target, CruiseLoop.TargetFor(shownKmh));

    [Fact]
    public void TheTargetStaysWithinItsRange()
    {
        Assert.Equal(180, CruiseLoop.Adjusted(180, 5));
        Assert.Equal(10, CruiseLoop.Adjusted(10, -5));
        Assert.Equal(65, CruiseLoop.Adjusted(60, 5));
    }

    [Fact]
    public void TheLoopPullsHardBelowTheTargetAndThenHoldsIt()
    {
        var loop = new CruiseLoop();
        // Far below the target the throttle is full and the integral stays at zero, so no excess
        // builds up during the pull.
        Assert.Equal(1, loop.Throttle(60, 40, 1 / 60f));
        Assert.Equal(0, loop.Integral);

        // A bus whose speed follows the throttle against a drag that grows with speed.
        var speed = 40f;
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            var throttle = loop.Throttle(60, speed, 1 / 60f);
            // Speed holds where throttle * 8 = 60 * 0.05, at a throttle of 0.375. With no error
            // left the integral has to supply it, hence the range asserted below.
            speed += (throttle * 8 - speed * 0.05f) / 60;
        }
        Assert.InRange(speed, 59.5f, 60.5f);
        Assert.InRange(loop.Integral, 0.3f, 0.45f);
    }

    [Fact]
    public void TheNitroGaugeEmptiesOverTheBoostAndRefillsOverTheRecharge()
    {
        var nitro = new NitroCharge();
        Assert.Equal(NitroCharge.Phase.Ready, nitro.Step(0.1f));
        nitro.Fire();
        var fills = new List<float>();
        var phases = new List<NitroCharge.Phase>();
        for (var tenth = 0; tenth < 125; tenth++)
        {
            phases.Add(nitro.Step(0.1f));
            fills.Add(nitro.Fill);
        }
        Assert.Equal(NitroCharge.Phase.Boosting, phases[0]);
        // Index 29 is the thirtieth step, 3 seconds into a boost of about 6, so half is left. The
        // recharge takes about as long again.
        Assert.Equal(0.5f, fills[29], 0.02f);
        var spent = phases.IndexOf(NitroCharge.Phase.Spent);
        Assert.InRange(spent, 59, 61);
        Assert.Equal(0.5f, fills[spent + 30], 0.02f);
        Assert.Equal(NitroCharge.Phase.Ready, phases[^1]);
        Assert.DoesNotContain(NitroCharge.Phase.Ready, phases[..(spent + 59)]);
    }
}
