/*
 * Drives the bus a little, presses a teleport button on the pause map, and checks that the bus is
 * at one of the map's points and still rests there two seconds after the drive resumes.
 */
namespace Trundale.Tests;

public sealed class TeleportTests
{
    [Fact]
    public void AButtonOnThePauseMapPutsTheBusAtItsPointStandingStill()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("key W down\nwait 2\nkey W up\nkey Escape\nuntil NGameMenu.MenuState == \"Pause\" 1");
        var points = MapController.Instance!.pointsForTeleport;
        Assert.True(points.Count >= 2, "The map has too few teleport points.");

        play.Do("click TeleportButton_Click");
        var bus = MobileController.Current.player!;
        var first = bus.Position;
        Assert.Contains(points, point => Vector3.Distance(point.Position, first) < 0.5f);

        play.Do("click ClosePauseWindowButton_Click\nwait 2");
        Assert.InRange(bus.Get<Body>()!.Velocity.Length(), 0, 0.5f);
        // Height is left out, so settling onto the road does not count as moving.
        Assert.InRange(Vector3.Distance(bus.Position with { Y = 0 }, first with { Y = 0 }), 0, 0.5f);
    }
}
