/*
 * Sends the bus to a stop through the game's own navigation target and lets the drive command work
 * the keys. The stop is chosen from where the seed has put the bus, so the town must be entered
 * first, and the target must be set before the command runs.
 */
using Trundale.Content.Locations;

namespace Trundale.Tests;

public sealed class DriveCommandTests
{
    /// <summary>Each seed puts the bus at another spawn point.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    public void TheBusIsDrivenByItsKeysToATargetRoundACornerAndHalts(long seed)
    {
        using var play = new Playthrough(seed);
        play.EnterTown();
        play.Do("wait 1");
        var layout = TownLayout.Of(TypeLocation.TovrinCity);
        var bus = MobileController.Current.player!;
        var goal = FarStop(layout, bus.Position);
        var target = new Node("Target") { Position = goal.Bay.Position };
        (PlayerNavigationControl.Instance!.call_target, PlayerNavigationControl.Instance.navigateActive) = (
            target,
            true
        );

        play.Do("drive 240");
        // Heights are zeroed, so only the distance over the ground counts towards the 4 m.
        Assert.InRange(Vector3.Distance(bus.Position with { Y = 0 }, goal.Bay.Position with { Y = 0 }), 0, 4);
        Assert.InRange(bus.Get<Body>()!.Velocity.Length(), 0, 0.3f);
    }

    /// <summary>A stop some way off whose lane path turns at least once.</summary>
    private static Stop FarStop(TownLayout layout, Vector3 from) =>
        layout
            .Stops.Where(stop => Vector3.Distance(stop.Bay.Position, from) is > 150 and < 400)
            .First(stop => MathF.Abs(stop.Bay.Forward.X) > 0.7f);
}
