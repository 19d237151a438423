/*
 * Samples the town's traffic eight times, fifteen simulated seconds apart, after thirty seconds
 * for cars to come out. Each look fetches all positions in one query, holds them against the lines
 * of the layout's lanes and compares them with the look before. The reply carries no names, so a
 * car is known from look to look only by its place in it.
 */
using System.Text.Json;
using Trundale.Content.Locations;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Traffic;

/// <summary>Watches the traffic of Tovrin round the player's bus for a few simulated minutes.</summary>
public sealed class TrafficTests
{
    private const float MostMetresOffTheRoad = 1.5f;
    private const float MostMetresOffALane = 4;

    [Fact]
    public void CarsComeOutKeepToTheirLanesStayOnTheRoadAndKeepMoving()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("wait 30");
        var layout = TownLayout.Of(TypeLocation.TovrinCity);
        var lanes = layout.Lanes.Select(lane => lane.Line).ToList();
        Dictionary<int, Vector3> seen = [];
        var moved = 0;
        for (var look = 0; look < 8; look++)
        {
            var positions = Positions(play);
            Assert.True(positions.Count >= 3, $"Only {positions.Count} traffic cars are out.");
            foreach (var (index, at) in positions.Index())
            {
                var (line, along, away) = lanes
                    .Select(line => (Line: line, Spot: line.Project(at)))
                    .Select(pair => (pair.Line, pair.Spot.Along, pair.Spot.Away))
                    .MinBy(pair => pair.Away);
                Assert.True(away < MostMetresOffALane, $"A car at {at} is {away} m from any lane.");
                // The height is taken against the line's own height at that distance along it, not
                // against zero, so a lane that climbs is judged fairly.
                Assert.InRange(at.Y - line.PointAt(along).Y, -MostMetresOffTheRoad, MostMetresOffTheRoad);
                // The first look only fills the dictionary. With three cars the seven later looks
                // give 21 chances to count a move, of which eight are enough, so cars may wait a
                // while.
                if (seen.TryGetValue(index, out var before) && Vector3.Distance(before, at) > 1)
                    moved++;
                seen[index] = at;
            }
            play.Do("wait 15");
        }
        Assert.True(moved >= 8, $"The cars moved only {moved} times in two minutes.");
    }

    private static List<Vector3> Positions(Playthrough play)
    {
        var json = play.Ask("each TrafficCarDriver Node.Position")!;
        // A JSON null gives an empty list, which then fails the count of at least three.
        var rows = JsonSerializer.Deserialize<float[][]>(json) ?? [];
        return [.. rows.Select(row => new Vector3(row[0], row[1], row[2]))];
    }
}
