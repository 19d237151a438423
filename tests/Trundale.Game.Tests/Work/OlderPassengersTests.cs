/*
 * Runs passenger figures frame by frame and checks where they end up, which are still active and
 * what was paid. Random draws are checked against a range or against the group's own randArray.
 * Walker builds a BusPassengerAI for the stop group test, while the other figures are built where
 * they are used. The run times must cover the distances walked, so moving a node may call for a
 * longer run.
 */
namespace Trundale.Tests.Work;

/// <summary>The older passenger figures and their groups, in a small scene of their own: a door and a pavement.</summary>
public sealed class OlderPassengersTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(30)]
    public void TheGroupsDrawEndsWithinTheFreeSeatsHoweverFewThereAre(int free)
    {
        using var host = new TestHost();
        // The draws are folded into a set, so the case of 5 free seats can demand that 3, 4 and 5
        // all turn up, not only that nothing falls outside.
        var counts = Enumerable.Range(0, 300).Select(_ => SpawnerUnderBusStop.DrawCount(free)).ToHashSet();
        // Both bounds shrink with the seats: 2 free allow only 2, 5 free allow 3 to 5, and 30 free
        // allow 3 to 10.
        Assert.All(counts, count => Assert.InRange(count, Math.Min(free, 3), Math.Min(free, 10)));
        if (free == 5)
            Assert.Equal([3, 4, 5], counts.Order());
    }

    [Fact]
    public void TheExitGroupLetsAFewOffOneByOneAndTheyWalkToTheDoorThenOn()
    {
        using var host = new TestHost();
        var root = new Node("Exit group");
        var door = root.AddChild("Door", new Vector3(0, 0, 4));
        var end = root.AddChild("End", new Vector3(8, 0, 4));
        var figures = Enumerable
            .Range(0, SpawnerExitPassengers.Passengers)
            .Select(i =>
            {
                var figure = root.AddChild($"Passenger {i}", new Vector3(i * 0.3f - 2, 0, 0));
                figure.Add(new BusExitPassengerAI());
                // Figures start inactive, so one that is active later was let out by the group.
                figure.SetActive(false);
                return figure;
            })
            .ToArray();
        var group = root.Add(
            new SpawnerExitPassengers
            {
                passengerObjects = figures,
                _target = door,
                _target2 = end,
            }
        );
        group.EnablePassengers();
        Assert.InRange(group.sum, 3, 11);
        host.RunFrames(30);
        var early = figures.Count(figure => figure.IsActiveSelf);
        host.RunUntil(() => !group.flag, 20);
        var shown = figures.Where(figure => figure.IsActiveSelf).ToList();
        // If the draws all name one figure, it may be out already at the early count, hence the
        // exception for a single one.
        Assert.True(early < shown.Count || shown.Count == 1, "one at a time");
        // The first sum entries of randArray can repeat, and a repeat adds no new figure: draws of
        // 2, 5, 2, 7 show three figures, not four.
        Assert.Equal(group.randArray.Take(group.sum).Distinct().Count(), shown.Count);

        group.SetTargetToPassengers();
        host.RunSeconds(20);
        Assert.All(shown, figure => Assert.InRange(Vector3.Distance(figure.Position, end.Position), 0, 1.01f));
        Assert.All(figures.Except(shown), figure => Assert.False(figure.IsActiveSelf));
    }

    [Fact]
    public void AStopGroupPassengerPaysOnceAtTheDoorAndOneWalkingOutPaysNothing()
    {
        using var host = new TestHost();
        var controller = new Node("Route work");
        controller.Add<NetworkView>();
        var fares = controller.Add(new BusController());
        var bus = new Node("Bus") { Position = new Vector3(0, 0, 6) };
        var boarding = Walker("Boarding", new Vector3(0, 0, 0), bus);
        var leaving = Walker("Leaving", new Vector3(2, 0, 0), bus);
        // Both walkers reach the same bus, so this flag alone accounts for one fare instead of
        // two.
        leaving.isGoOutside = true;
        host.RunUntil(() => boarding.HasArrived && leaving.HasArrived, 15);
        // The extra second gives a boarded passenger time to be paid for and hidden, and would let
        // a second fare show up in the sum.
        host.RunSeconds(1);
        Assert.Equal(1, fares.sumTransported);
        Assert.False(boarding.Node.IsActiveSelf);

        // Three knocks, a beat apart, and it falls.
        var other = Walker("Knocked", new Vector3(-3, 0, 0), null);
        for (var knock = 0; knock < 3; knock++)
        {
            other.OnHitSync();
            host.RunSeconds(0.5f);
        }
        Assert.True(other.walker.myDeath);
        other.Ozhivaem();
        Assert.False(other.walker.myDeath);
        Assert.Equal(new Vector3(-3, 0, 0), other.Node.Position);
    }

    [Fact]
    public void ARoadsidePassengerWavesAsItsVehicleNearsAndWalksInWhenClose()
    {
        using var host = new TestHost();
        var group = new Node("Roadside");
        var figure = group.AddChild("Passenger");
        var car = new Node("Car") { Position = new Vector3(0, 0, 30) };
        // With the car at 30 and then at 7 the figure must stay put. At 3 it must cover more than
        // 0.3 in half a second, and within two more seconds its whole group node is gone.
        var passenger = figure.Add(new PassengerAI { cur_target = car });
        host.RunSeconds(0.5f);
        Assert.Equal(Vector3.Zero, figure.Position);
        car.Position = new Vector3(0, 0, 7);
        host.RunSeconds(0.5f);
        Assert.Equal(Vector3.Zero, figure.Position);
        car.Position = new Vector3(0, 0, 3);
        host.RunSeconds(0.5f);
        Assert.True(figure.Position.Z > 0.3f);
        host.RunSeconds(2);
        Assert.False(group.IsAlive());
        Assert.False(passenger.walker.myDeath);
    }

    private static BusPassengerAI Walker(string name, Vector3 at, Node? target)
    {
        var node = new Node(name) { Position = at };
        node.Add<NetworkView>();
        var walker = node.Add(new BusPassengerAI());
        walker.cur_target = target;
        // Movement follows the target: a walker made without one stands still, which is why the
        // knocked figure is still at its starting place at the end.
        walker.isCanMove = target is not null;
        return walker;
    }
}
