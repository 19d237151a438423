/*
 * Simulates the two roof poles of a trolleybus finding, following and losing their wires.
 * Trolleybus lays the wires, shifted sideways by wireShift, and builds the bus with a shoe as the
 * first child of each pole. The tests let time run and read the shoes' positions. Poles rest for
 * the first second, so a run must last well beyond it before IsOnWires can be expected.
 */
namespace Trundale.Tests.Work;

public sealed class TrolleyPoleTests
{
    private const float PoleLength = 5.8f;
    private const float RoofHeight = 3.2f;
    private const float WireHeight = 5.6f;

    /// <summary>A trolleybus body heading +z with its two poles raised straight up, under two wires 0.6 m apart.</summary>
    private static (Node Bus, WiredJointBehaviour Poles) Trolleybus(float wireShift)
    {
        var wires = new Node("Wires").Add<OverheadWires>();
        foreach (var side in new[] { -1, 1 })
        {
            var x = wireShift + side * 0.3f;
            wires.AddWire([new Vector3(x, WireHeight, -100), new Vector3(x, WireHeight, 100)], side);
        }
        var bus = new Node("Bus");
        // The bus stays inactive until its poles, shoes and joint are all in place, so nothing on
        // it starts half built.
        bus.SetActive(false);
        bus.Add(new Body { IsKinematic = true, UsesGravity = false });
        var carrier = bus.AddChild("Mesh");
        Node Pole(float x)
        {
            // The hinge is at 3.2 and the wire at 5.6, so a pole 5.8 long has to sink from 80
            // degrees to about 24 for its shoe to meet the wire.
            var pole = carrier.AddChild("Pole", new Vector3(x, RoofHeight, 2), Quaternion.Euler(80, 0, 0));
            pole.AddChild("shoe", Vector3.Back * PoleLength);
            return pole;
        }
        var poles = carrier.Add(new WiredJointBehaviour { poles = [Pole(-0.3f), Pole(0.3f)], poleLength = PoleLength });
        bus.SetActive(true);
        return (bus, poles);
    }

    [Fact]
    public void ThePolesHoldStillForTheFirstSecondThenSwingOntoTheirWires()
    {
        using var host = new TestHost();
        var (_, poles) = Trolleybus(wireShift: 0);
        var shoe = poles.poles[0].Children[0];
        var rest = shoe.Position;
        host.RunSeconds(0.8f);
        Assert.Equal(rest, shoe.Position);
        host.RunSeconds(2);
        Assert.True(poles.IsOnWires);
        foreach (var (pole, x) in poles.poles.Zip(new[] { -0.3f, 0.3f }))
        {
            var tip = pole.Children[0].Position;
            Assert.InRange(MathF.Abs(tip.Y - WireHeight), 0, 0.05f);
            Assert.InRange(MathF.Abs(tip.X - x), 0, 0.05f);
            Assert.True(tip.Z < pole.Position.Z, "the pole trails behind its hinge");
        }
    }

    [Fact]
    public void PolesFollowWiresOffToOneSideAndSinkToTheRoofWhereThereAreNone()
    {
        using var host = new TestHost();
        var (bus, poles) = Trolleybus(wireShift: 1.5f);
        host.RunSeconds(3);
        Assert.True(poles.IsOnWires);
        // The right wire runs at 1.5 + 0.3 = 1.8, and the shoe may be 0.05 off to either side.
        Assert.InRange(poles.poles[1].Children[0].Position.X, 1.75f, 1.85f);

        // Driven out from under the wires, the poles come down; a reset puts them back as they were at the start.
        bus.Position = new Vector3(40, 0, 0);
        host.RunSeconds(3);
        Assert.False(poles.IsOnWires);
        Assert.InRange(poles.poles[0].Children[0].Position.Y, RoofHeight, RoofHeight + 1);
        poles.JointReset();
        // 80 is the pitch the poles were built with.
        Assert.Equal(80, poles.poles[0].LocalEulerAngles.X, 2);
    }
}
