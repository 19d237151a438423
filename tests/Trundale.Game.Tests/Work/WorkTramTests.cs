/*
 * Drives a bot tram round a rectangular loop and checks what halts it and what lets it go again.
 * Tram builds the line under an inactive root, and the tests activate that root afterwards, so the
 * components start with the hierarchy and waypoints complete. Zone then puts a tagged trigger
 * across the first side. That side runs up Z from the origin, so distance along the track equals
 * world Z there, and the tests compare the two directly.
 */
namespace Trundale.Tests.Work;

public sealed class WorkTramTests
{
    /// <summary>A tram that the bot drives round a long flat loop, 400 m by 40 m, with waypoints every 4 m.</summary>
    private static TramMoveController Tram(Node root)
    {
        var loop = root.AddChild("Loop");
        var corners = new[]
        {
            new Vector3(0, 0, 0),
            new Vector3(0, 0, 400),
            new Vector3(40, 0, 400),
            new Vector3(40, 0, 0),
        };
        var index = 0;
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var steps = (int)(Vector3.Distance(from, to) / 4);
            // The last step stops short of the corner, which the next side adds as its own first
            // point. The sides give 100, 10, 100 and 10 points, so no waypoint is doubled.
            for (var i = 0; i < steps; i++)
                loop.AddChild($"WayPoint {index++}", Vector3.Lerp(from, to, i / (float)steps));
        }
        var tram = root.AddChild("Tram", new Vector3(0, 0, 20));
        tram.Layer = Layers.Vehicles;
        tram.AddChild("Body", new Vector3(0, 1.5f, 0)).Add(new BoxCollider { Size = new Vector3(2.4f, 3, 14) });
        tram.Add(new Body { IsKinematic = true, UsesGravity = false });
        tram.Add<NetworkView>();
        tram.Add(new TramBotMove());
        // Waypoints are taken in child order, so the loop must be filled in track order first.
        // Along is set to 20 to agree with the node's starting Z.
        var move = tram.Add(new TramMoveController { WayPoints = [.. loop.Children] });
        move.Along = 20;
        return move;
    }

    private static Node Zone(string tag, Vector3 at)
    {
        var zone = new Node(tag)
        {
            Position = at,
            Tag = tag,
            Layer = Layers.Zones,
        };
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 2) });
        return zone;
    }

    [Fact]
    public void ABrakeZoneThatVanishesWithoutSayingSoNoLongerHoldsTheTram()
    {
        using var host = new TestHost();
        var root = new Node("Line");
        root.SetActive(false);
        var tram = Tram(root);
        root.SetActive(true);
        var zone = Zone(Tags.BrakeZone, new Vector3(0, 1, 80));
        var bot = tram.tramBotMove!;
        host.RunUntil(() => bot.isWait, 30);
        var heldAt = tram.Along;
        host.RunFrames(120);
        Assert.Equal(heldAt, tram.Along, 3);

        // A hidden trigger sends no exit; the tram notices all the same, stands its five seconds and goes on.
        zone.SetActive(false);
        host.RunFrames(10);
        Assert.False(bot.isWait);
        // Released but still standing: ten frames are far less than the five-second stand.
        Assert.Equal(0, bot.speed);
        host.RunUntil(() => tram.Along > heldAt + 10, 15);
    }

    [Fact]
    public void TheBotHaltsAtASignalZoneOnceAndPullsUpShortOfWhatStandsOnTheRails()
    {
        using var host = new TestHost();
        var root = new Node("Line");
        root.SetActive(false);
        var tram = Tram(root);
        root.SetActive(true);
        Zone(Tags.BrakeZoneTrafficLight, new Vector3(0, 1, 60));
        var bot = tram.tramBotMove!;
        host.RunUntil(() => bot.timeStopToBusStop > 0, 30);
        Assert.False(bot.isCanMove);
        host.RunUntil(() => bot.isCanMove, 10);
        // The same zone does not hold it twice running.
        host.RunFrames(60);
        Assert.True(bot.isCanMove);

        var car = new Node("Car") { Position = new Vector3(0, 1, tram.Along + 90), Layer = Layers.Traffic };
        car.Add(new BoxCollider { Size = new Vector3(2, 1.5f, 4) });
        // Besides standing still, the tram must be within 30 m of the car, so a halt further back
        // does not count.
        host.RunUntil(() => bot.IsMovingNow == false && tram.Along > car.Position.Z - 30, 25);
        host.RunSeconds(1);
        // Measured from the tram's nose to the car's near face, 2 m before its centre.
        var gap = car.Position.Z - 2 - (tram.Along + tram.halfLength);
        Assert.InRange(gap, 0.5f, 6);

        // Once it has gone, the rails are clear again.
        car.Destroy();
        host.RunUntil(() => tram.Along > car.Position.Z + 10, 20);
    }
}
