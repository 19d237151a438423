/*
 * Checks that the garage's tables agree and that its vehicles differ on the road as their figures
 * suggest. The driving test gives every wheeled vehicle its own TestGround, holds the throttle,
 * and records the time to 40 km/h and the speed 25 seconds later.
 */
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;
using Trundale.Tests.Vehicles;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>The garage's vehicles as the garage sells them and as they drive.</summary>
public sealed class GarageFleetTests(ITestOutputHelper output)
{
    [Fact]
    public void TheFareTableAndTheVehicleTableAgree()
    {
        // Compares entry by entry, so both tables must have the same length and the same order.
        Assert.Equal(Fleet.Garage.Select(spec => spec.Fare), DesignerAssets.Game.priceProezd);
        Assert.Equal(0, Fleet.Garage[0].Price);
    }

    [Fact]
    public void EachVehicleOfTheGarageDrivesAsItsWeightAndPowerSay()
    {
        var seconds = new List<(string Id, float ToForty, float TopSpeed)>();
        // A tram has no driving model: it runs on its rails.
        var wheeled = Fleet.Garage.Where(spec => spec.Kind != VehicleKind.Tram).ToList();
        foreach (var spec in wheeled)
        {
            using var ground = new TestGround(spec);
            TestGround.Hold(ground.Gas, true);
            var toForty = ground.RunWhile(() => ground.TrueSpeed < 40, 40);
            ground.Run(25);
            seconds.Add((spec.Id, toForty, ground.TrueSpeed));
            output.WriteLine(
                $"{spec.Id, -10} {spec.MassKg, 6} kg {spec.PowerKw, 4} kW: 0-40 km/h in {toForty:F1} s, {ground.TrueSpeed:F0} km/h after 25 s more"
            );
        }
        // The weakest has the least power for its mass: 200 kW in 10000 kg gives 0.02 kW per kg.
        var weakest = wheeled.MinBy(spec => spec.PowerKw / spec.MassKg)!.Id;
        // The first of the pair is taken by its position in the wheeled list, the second by its
        // id.
        var (lightest, heaviest) = (seconds[1], seconds.First(run => run.Id == weakest));
        Assert.True(lightest.ToForty < heaviest.ToForty, $"{lightest} {heaviest}");
        // Guards against all vehicles driving nearly alike.
        Assert.True(seconds.Max(run => run.ToForty) - seconds.Min(run => run.ToForty) > 1.5f);
    }
}
