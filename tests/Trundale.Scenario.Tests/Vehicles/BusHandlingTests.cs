/*
 * Measures one handling figure of the bus per row and checks it against the row's limits. The
 * row's text itself picks the measuring method, and each row gets a fresh TestGround, so nothing
 * carries over between figures. The methods press pads through Hold and step the simulation with
 * Run or RunWhile, which fails the test when its time runs out. A pad stays pressed until it is
 * let go, so a method that starts with SecondsTo still has the gas down afterwards.
 */
using Trundale.Content.Vehicles;
using Xunit.Abstractions;

namespace Trundale.Tests.Vehicles;

/// <summary>The 12 m bus, driven with the default settings by its on-screen controls alone.</summary>
public sealed class BusHandlingTests(ITestOutputHelper output)
{
    private const float TestSpeedKmh = 50;

    [Theory]
    [InlineData("seconds from rest to a true 50 km/h", 9, 16)]
    [InlineData("metres to stop from 50 km/h", 15, 30)]
    [InlineData("metres across the turning circle", 19, 25)]
    [InlineData("metres off a straight line after 200 m hands-off", 0, 0.5f)]
    [InlineData("degrees of greatest lean in 8 s at full lock from 40 km/h", 0, 10)]
    [InlineData("km/h backwards after holding the brake from rest for 6 s", 5, 30)]
    [InlineData("centimetres crept on a 10 degree slope on the handbrake", 0, 3)]
    [InlineData("metres climbed above a slanting kerb taken at 25 km/h", 0, 0.45f)]
    [InlineData("metres past a wall met at top speed", 0, 0)]
    public void TheCityBusDrivesWithinItsFigures(string figure, float least, float most)
    {
        // The slope has to be known before the ground is built, since the bus is set down on it
        // already tilted.
        var slope = figure.Contains("slope") ? 10 : 0;
        using var ground = new TestGround(Fleet.CityBus, slope);
        // The first arm that matches wins, and a text that matches none is measured as Creep, so a
        // new row needs wording that meets its own arm and no earlier one.
        var measured = figure switch
        {
            _ when figure.StartsWith("seconds from rest") => SecondsTo(ground, TestSpeedKmh),
            _ when figure.StartsWith("metres to stop") => StoppingDistance(ground),
            _ when figure.Contains("turning circle") => TurningCircle(ground),
            _ when figure.Contains("straight line") => Drift(ground),
            _ when figure.Contains("lean") => GreatestLean(ground),
            _ when figure.Contains("backwards") => Reversing(ground),
            _ when figure.Contains("kerb") => KerbClimb(ground),
            _ when figure.Contains("wall") => PastTheWall(ground),
            _ => Creep(ground),
        };
        output.WriteLine($"{measured:F2} {figure}");
        Assert.InRange(measured, least, most);
    }

    private static float SecondsTo(TestGround ground, float kmh)
    {
        TestGround.Hold(ground.Gas, true);
        return ground.RunWhile(() => ground.TrueSpeed < kmh, 30);
    }

    private static float StoppingDistance(TestGround ground)
    {
        // Only the run-up matters here, so the returned time is dropped. The distance counts from
        // the frame in which the pedals are swapped.
        SecondsTo(ground, TestSpeedKmh);
        TestGround.Hold(ground.Gas, false);
        TestGround.Hold(ground.Brake, true);
        var start = ground.Bus.Position;
        ground.RunWhile(() => ground.TrueSpeed > 0.1f, 15);
        return Vector3.Distance(start, ground.Bus.Position);
    }

    // Kerb to kerb: the path of the outer front wheel over a whole turn at a walking pace.
    private static float TurningCircle(TestGround ground)
    {
        TestGround.Hold(ground.Right, true);
        // In a right-hand turn the left front wheel runs on the outside.
        var wheel = ground.Car.FrontLeftWheelCollider!.Node;
        var path = new List<Vector3>();
        var turned = 0f;
        var lastYaw = ground.Bus.EulerAngles.Y;
        ground.RunWhile(
            () => turned < 360,
            90,
            () =>
            {
                TestGround.Hold(ground.Gas, ground.TrueSpeed < 8);
                var yaw = ground.Bus.EulerAngles.Y;
                // The turn is summed frame by frame because the yaw wraps round: from 359 to 1
                // degrees should add 2, not 358.
                turned += MathF.Abs(Scalar.DeltaAngle(lastYaw, yaw));
                lastYaw = yaw;
                if (ground.TrueSpeed > 5)
                    path.Add(wheel.Position);
            }
        );
        // The two points of a circle farthest apart lie a diameter from each other, so comparing
        // every pair gives the width without finding the centre.
        var across = path.Max(at => path.Max(other => Vector3.Distance(at, other)));
        return across;
    }

    private static float Drift(TestGround ground)
    {
        SecondsTo(ground, TestSpeedKmh);
        var start = ground.Bus.Position;
        var heading = ground.Bus.Forward;
        ground.RunWhile(() => Vector3.Distance(start, ground.Bus.Position) < 200, 20);
        var offset = ground.Bus.Position - start;
        // Taking away the part of the offset along the first heading leaves the sideways part:
        // with the heading along Z, an offset of (0.3, 0, 200) leaves 0.3 m. The gas is still
        // held; only the steering is left alone.
        return (offset - heading * Vector3.Dot(offset, heading)).Length();
    }

    private static float GreatestLean(TestGround ground)
    {
        SecondsTo(ground, 40);
        TestGround.Hold(ground.Gas, false);
        TestGround.Hold(ground.Right, true);
        // The end is fixed once, eight seconds from now, so the ten-second limit below it is not
        // reached.
        var (greatest, end) = (0f, ground.Elapsed + 8);
        ground.RunWhile(
            () => ground.Elapsed < end,
            10,
            () => greatest = MathF.Max(greatest, Vector3.Angle(ground.Bus.Up, Vector3.Up))
        );
        return greatest;
    }

    private static float Reversing(TestGround ground)
    {
        TestGround.Hold(ground.Brake, true);
        ground.Run(6);
        // Without this check a bus rolling back in a forward gear could pass. The sign is then
        // turned so that backwards counts as positive: -2 m/s along the nose gives 7.2 km/h.
        Assert.Equal(-1, ground.Car.direction);
        return -Vector3.Dot(ground.Car.rigid.Velocity, ground.Bus.Forward) * 3.6f;
    }

    // A kerb of 15 cm, crossed at a slant; the bus must come down beyond it, and not fly or stick.
    private static float KerbClimb(TestGround ground)
    {
        const float Kerb = 0.15f;
        // This is the height of the bus standing on the kerb, so simply riding over it measures
        // about 0 and only a bounce above that counts.
        var top = ground.Bus.Position.Y + Kerb;
        ground.AddBlock(150, new Vector3(60, Kerb, 40), yaw: 25, Layers.Ground);
        TestGround.Hold(ground.Gas, true);
        var highest = 0f;
        // The block's middle is 150 m ahead, and turned by 25 degrees it reaches about 31 m
        // further, to 181 m. At 220 m the whole 12 m bus is past it.
        ground.RunWhile(
            () => DistanceFromStart(ground) < 220,
            40,
            () =>
            {
                TestGround.Hold(ground.Gas, ground.TrueSpeed < 25);
                highest = MathF.Max(highest, ground.Bus.Position.Y - top);
            }
        );
        return highest;
    }

    private static float PastTheWall(TestGround ground)
    {
        const float Ahead = 700;
        var wall = ground.AddBlock(Ahead, new Vector3(30, 4, 0.4f), yaw: 0, Layers.Buildings);
        TestGround.Hold(ground.Gas, true);
        var (farthest, impactKmh) = (float.MinValue, 0f);
        // Speed alone cannot end the run, as the bus starts at rest; it must also have come within
        // 10 m of the wall. Stopped with its nose there, its middle is about 6 m short, which
        // satisfies that.
        ground.RunWhile(
            () => farthest < -10 || ground.TrueSpeed > 1,
            90,
            () =>
            {
                farthest = MathF.Max(farthest, Vector3.Dot(ground.Bus.Position - wall.Position, Vector3.Forward));
                impactKmh = MathF.Max(impactKmh, ground.TrueSpeed);
            }
        );
        // The highest speed of the run must reach 50 km/h, or a gentle touch would pass as a proof
        // of the wall.
        Assert.InRange(impactKmh, 50, 200);

        // The bus's middle, six metres behind its nose, stays on this side.
        return MathF.Max(farthest, 0);
    }

    /// <summary>
    /// TestGround sets the bus down 100 m in from the edge at -1500, hence at Z = -1400 on level
    /// ground. The two must change together.
    /// </summary>
    private static float DistanceFromStart(TestGround ground) => ground.Bus.Position.Z + 1400;

    private static float Creep(TestGround ground)
    {
        TestGround.Hold(ground.Handbrake, true);
        // Two seconds let the bus settle on the handbrake before the creep is counted.
        ground.Run(2);
        var start = ground.Bus.Position;
        ground.Run(10);
        return Vector3.Distance(start, ground.Bus.Position) * 100;
    }
}
