using Trundale.Content.Locations;
using Trundale.Pilot.Driving;

namespace Trundale.Tests;

/// <summary>
/// The pilot's driver on a path that comes back the other way along a road it has driven, as a way to a stop on the far
/// side of a ring road does: up the road, round a block, and back down the opposite lane.
/// </summary>
public sealed class AutopilotPathTests
{
    // North up the road, round a block, then south down the opposite lane, 3.5 m to the west.
    private static readonly Polyline ThereAndBack = new([
        new Vector3(0, 0, 0),
        new Vector3(0, 0, 100),
        new Vector3(60, 0, 100),
        new Vector3(60, 0, 120),
        new Vector3(-3.5f, 0, 120),
        new Vector3(-3.5f, 0, -60),
    ]);

    /// <summary>Metres along the way back at which it passes 50 m up the road.</summary>
    private const float BackPastFifty = 100 + 60 + 20 + 63.5f + 70;

    [Theory]
    // Drifted 2 m towards the opposite lane: the whole line finds the way back nearer.
    [InlineData(-2, 50, 0, 1000, BackPastFifty)]
    // Within the stretch just ahead, it is the way up.
    [InlineData(-2, 50, 40, 60, 50)]
    // A stretch that ends short of the point's spot holds to its end.
    [InlineData(0, 50, 0, 30, 30)]
    public void AStretchOfTheLineSaysWhichPassOfASpotIsMeant(float x, float z, float from, float to, float along) =>
        Assert.Equal(along, ThereAndBack.Project(new Vector3(x, 0, z), from, to).Along, 0.01f);

    [Fact]
    public void DriftingTowardsTheWayBackDoesNotCountAsHavingComeBackAlongIt()
    {
        var driver = new Autopilot(ThereAndBack, (_, _) => { });
        for (var z = 0f; z <= 56; z += 0.2f)
            driver.Steer(new Vector3(-2, 0, z), Vector3.UnitZ, 30, steering: 0);

        // It still has the block and the whole way back ahead of it.
        Assert.Equal(ThereAndBack.Length - 56, driver.MetresLeft, 0.5f);
    }

    /// <summary>
    /// Under way, then run against a wall beside the road, with the road ahead to its right: it presses on for two
    /// seconds, backs off for two with the wheel to the left so that the nose swings right, and then goes on; not got
    /// under way again, it backs off again only after six seconds, and never where there is no room behind.
    /// </summary>
    [Fact]
    public void PressingOnAtAStandstillBacksOffWithTheWheelTurnedAwayAndThenGoesOn()
    {
        var keys = new Dictionary<Key, bool>();
        var driver = new Autopilot(
            new Polyline([Vector3.Zero, new Vector3(0, 0, 100)]),
            (key, down) => keys[key] = down
        );
        void Stand(int frames)
        {
            for (var i = 0; i < frames; i++)
                driver.Steer(new Vector3(-3, 0, 10), Vector3.UnitZ, 0, steering: 0);
        }

        driver.Steer(new Vector3(-3, 0, 9), Vector3.UnitZ, 20, steering: 0);
        Stand(60);
        Assert.True(keys[Key.W]);
        Assert.True(keys[Key.D]);

        Stand(90);
        Assert.False(keys[Key.W]);
        Assert.True(keys[Key.S]);
        Assert.True(keys[Key.A]);
        Assert.False(keys[Key.D]);

        Stand(150);
        Assert.True(keys[Key.W]);
        Assert.False(keys[Key.S]);
        Stand(200);
        Assert.False(keys[Key.S]);
        Stand(120);
        Assert.True(keys[Key.S]);
        Stand(120);

        driver.HasRoomBehind = () => false;
        driver.Steer(new Vector3(-3, 0, 9), Vector3.UnitZ, 20, steering: 0);
        Stand(300);
        Assert.True(keys[Key.W]);
        Assert.False(keys[Key.S]);
    }
}
