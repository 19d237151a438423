/*
 * Checks the two controllers that run the lights of a crossroads, one working on groups of whole
 * traffic lights and the other on two lines of separate lamps. The tests turn the active lamps
 * into a short string and compare it at chosen moments of the cycle. Setting the timer by hand
 * brings the end of a phase near without waiting for its random length.
 */
namespace Trundale.Tests.City;

public sealed class TrafficLightTests
{
    /// <summary>
    /// The children carry the names that the controller declares as constants, and Shown finds them
    /// again by the same names.
    /// </summary>
    private static Node Light(Node parent, string name)
    {
        var light = parent.AddChild(name);
        foreach (
            var part in (string[])
                [
                    TrafficLightController.GreenName,
                    TrafficLightController.YellowName,
                    TrafficLightController.RedName,
                    TrafficLightController.BrakeZoneName,
                ]
        )
            light.AddChild(part);
        return light;
    }

    private static string Shown(Node light) =>
        string.Concat(
            light.Find(TrafficLightController.GreenName)!.IsActiveSelf ? "G" : "",
            light.Find(TrafficLightController.YellowName)!.IsActiveSelf ? "Y" : "",
            light.Find(TrafficLightController.RedName)!.IsActiveSelf ? "R" : "",
            light.Find(TrafficLightController.BrakeZoneName)!.IsActiveSelf ? "+zone" : ""
        );

    [Fact]
    public void TwoGroupsTakeTurnsWithAmberAndNoZoneAtTheEndOfEachPhase()
    {
        using var host = new TestHost();
        var root = new Node("Crossroads");
        var (a, b) = (Light(root, "A"), Light(root, "B"));
        var cycle = root.Add(new PerekrestokControl { part1 = [a], part2 = [b] });
        host.RunFrames();
        // From here frames no longer move the cycle, so Advance is the only clock and the sums
        // below are exact.
        cycle.Enabled = false;
        Assert.Equal(("G", "R+zone"), (Shown(a), Shown(b)));

        cycle.timer = 5;
        // This leaves 1.9 seconds of the phase, which is already within the amber part. The next 2
        // seconds take the timer below zero, so the groups swap and a new phase of 10 to 15
        // seconds is drawn.
        cycle.Advance(3.1f);
        Assert.Equal(("Y", "Y"), (Shown(a), Shown(b)));
        cycle.Advance(2);
        Assert.Equal(("R+zone", "G"), (Shown(a), Shown(b)));
        Assert.InRange(cycle.timer, 10, 15);
        Assert.False(cycle.flag);

        // A step longer than the time left ends the phase in one call, so no amber is seen
        // between.
        cycle.timer = 0.01f;
        cycle.Advance(0.02f);
        Assert.Equal(("G", "R+zone"), (Shown(a), Shown(b)));

        cycle.OffSvetofors();
        Assert.Equal(("Y", "Y"), (Shown(a), Shown(b)));
        // Twenty seconds is longer than the longest phase checked above, so a cycle still running
        // would have changed the lamps.
        host.RunSeconds(20);
        Assert.Equal(("Y", "Y"), (Shown(a), Shown(b)));
    }

    [Fact]
    public void TwoLinesStartOnAmberThenOneIsRedWhileTheOtherIsGreen()
    {
        using var host = new TestHost();
        var root = new Node("Crossroads");
        var lamps = new Node[6];
        for (var i = 0; i < lamps.Length; i++)
            lamps[i] = root.AddChild($"Lamp {i}");
        var cycle = root.Add(
            new PerekrestokControlOstr
            {
                GreenLights_Line1 = lamps[0],
                YellowLights_Line1 = lamps[1],
                RedLights_Line1 = lamps[2],
                GreenLights_Line2 = lamps[3],
                YellowLights_Line2 = lamps[4],
                RedLights_Line2 = lamps[5],
            }
        );
        string On() => string.Concat(lamps.Select(lamp => lamp.IsActiveSelf ? "1" : "0"));

        host.RunSeconds(1);
        Assert.Equal("010010", On());
        // This makes 3.1 seconds since the start, by which time the opening amber is over.
        host.RunSeconds(2.1f);
        Assert.Equal("001100", On());
        Assert.InRange(cycle.timer, 12, 20);
        cycle.timer = 0.01f;
        host.RunFrames();
        Assert.Equal("100001", On());
    }
}
