/*
 * Runs the town for two minutes and samples the bot bus once a second, then looks at the trams and
 * finally drops the player's car into the river. The three parts share one Playthrough, so the
 * trams are judged after the time the bus check has used up.
 */
using Trundale.Game.City.CustomRoadNavigation;
using Trundale.Game.City.Props;
using Trundale.Game.City.Trams;
using RoadPath = Trundale.Game.City.CustomRoadNavigation.Path;

namespace Trundale.Tests;

public sealed class LivingCityScenarioTests
{
    [Fact]
    public void TheBotBusServesItsRouteOnTheGroundTheTramsRunAndTheRiverPutsACarBack()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var bus = Scene.FindAll<BusBotMove>().Single();
        var driver = bus.Node.Get<HardCarAI>()!;
        Assert.True(bus.currentPath is { valid: true, pathType: RoadPath.PathTypes.Loop });

        // Two minutes of its round: it halts at a stop, gets on through its edges and stays level on the road.
        var (startEdge, start) = (driver.CurrentPath!.currentEdgeIndex, bus.Node.Position);
        // Gathers over all samples, because the halt may fall in any of the 120 seconds.
        var held = false;
        for (var i = 0; i < 120; i++)
        {
            play.Do("wait 1");
            held |= driver.IsHeld;
            // The dot product of two unit vectors is the cosine of the lean, so 0.97 allows about
            // 14 degrees.
            var tilt = Vector3.Dot(bus.Node.Up, Vector3.UnitY);
            Assert.True(tilt > 0.97f, $"The bus leans at {bus.Node.Position}.");
            Assert.True(bus.Node.Get<HardCarEngine>()!.grounded, $"The bus is off the ground at {bus.Node.Position}.");
        }
        Assert.True(held);
        Assert.NotEqual(startEdge, driver.CurrentPath.currentEdgeIndex);
        // Measures the straight line between start and end, not the distance driven.
        Assert.True(Vector3.Distance(start, bus.Node.Position) > 50);

        var trams = Scene.FindAll<SimpleTramBotMove>().ToList();
        Assert.Equal(2, trams.Count);
        Assert.Contains(trams, tram => tram.curWP != 0);

        // A car that drops into the river is put back on a street.
        var water = Scene.FindAll<WaterCollision>().First(zone => MathF.Abs(zone.Node.Position.Z) < 100);
        var car = MobileController.Current.player!;
        // Keeps the water zone's X and Z and sets only the height, so the car falls into that
        // zone.
        car.Position = water.Node.Position with { Y = 1 };
        play.Do("wait 2");
        Assert.True(car.Position.Y > -0.5f);
        Assert.Contains(
            StartGenerate.Instance!.spawnPoints,
            point => Vector3.Distance(point.Position, car.Position) < 2
        );
    }
}
