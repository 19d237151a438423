/*
 * Cuts the wheel arches, lines them, and lists the wheels with the chassis, bogies and lower side
 * trim around them. CutWheelArches has to run before the skin is laid, because it only queues
 * openings; BuildRunningGear then fills the holes using the same Arch curve, so the two must keep
 * the same radius. Wheels are noted in the blueprint, and BuildWheelset later models them from
 * that list, where the position of a wheel is also its joint number.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>
    /// How far the wells of a transit vehicle reach in from the side. It also sets the width of the
    /// chassis slab for other vehicles, whose own wells are 0.3 deep.
    /// </summary>
    private const float WellDepth = 0.52f;
    private const float BogieHalfBase = 0.8f;

    private float ArchRadius => spec.WheelRadius + (spec.IsTransit ? 0.1f : 0.055f);

    /// <summary>
    /// Points are (z, height) and run from the front foot over the top to the rear foot. When the
    /// skirt is below the hub, a straight leg is added at each end; otherwise the half circle ends
    /// at hub height. The number of points does not depend on the radius, which BuildWheelWells
    /// needs to pair two arches.
    /// </summary>
    private Vector2[] Arch(float z, float radius)
    {
        var steps = IsFine ? 8 : 6;
        var curve = Enumerable
            .Range(0, steps + 1)
            .Select(i => new Vector2(z, spec.WheelRadius) + Outline.Direction(i * MathF.PI / steps) * radius);
        return shape.Skirt < spec.WheelRadius
            ? [new(z + radius, shape.Skirt), .. curve, new(z - radius, shape.Skirt)]
            : [.. curve];
    }

    private void CutWheelArches()
    {
        // Trams have bogies instead, and at low detail the arch is painted on the uncut wall. The
        // filter below drops the legs that Arch may add, and its 0.001 keeps the end points
        // despite rounding.
        foreach (var z in IsTram || detail == Detail.Low ? [] : spec.Axles)
        {
            // Reaching below the skirt keeps a sliver of wall from surviving under a high body's arch.
            Vector2[] hole =
            [
                new(z + ArchRadius, 0),
                .. Arch(z, ArchRadius).Where(at => at.Y >= spec.WheelRadius - 0.001f),
                new(z - ArchRadius, 0),
            ];
            // False means unglazed, so the skin leaves a bare hole.
            openings.AddRange(Sides.Select(side => (side, new Outline(hole), false)));
        }
    }

    private void BuildRunningGear()
    {
        var inner = HalfWidth - WellDepth;
        // The slab is 1.34 narrower than the body, which leaves 0.15 between it and a deep well on
        // each side: a width of 2.5 gives 1.16.
        Trim.Box(new(0, shape.Skirt - 0.02f, 0), new(inner * 2 - 0.3f, 0.1f, spec.Length - 1), Finishes.Shadow);
        foreach (var (axle, z) in spec.Axles.Index())
        {
            if (IsTram)
            {
                BuildBogie(axle, z);
                continue;
            }
            var width = spec.WheelRadius * WheelMeshes.WidthPerRadius;
            // The tyre's outer face is flush with the body on a car and 0.03 inside it on a
            // transit vehicle. At low detail it stands 0.02 out, past the painted arch, or the
            // uncut wall would hide it.
            var x =
                HalfWidth
                - width / 2
                - (
                    detail == Detail.Low ? -0.02f
                    : spec.IsTransit ? 0.03f
                    : 0
                );
            // Left comes before right, and the order of the list gives the joints, so adding a
            // wheel elsewhere renumbers those after it.
            blueprint.Wheels.Add((new(-x, spec.WheelRadius, z), width, axle));
            blueprint.Wheels.Add((new(x, spec.WheelRadius, z), width, axle));
            BuildWheelWells(z);
        }
        if (!IsFine)
            return;

        foreach (var side in Sides)
        {
            var y = shape.Skirt + (spec.IsTransit ? 0.4f : 0.1f);
            if (!IsModern)
                Moulding(side, Outline.Band(y, y + 0.04f), IsRetro ? Finishes.Chrome : Finishes.Rubber);
            // The transit test in the condition skips the loop for cars. For a length of 12, seams
            // run from -4.7 in steps of 1.45 up to 4, since 5.45 is past the limit of 5.
            for (var z = 1.3f - HalfLength; spec.IsTransit && z < HalfLength - 1; z += 1.45f)
            {
                Moulding(side, Outline.Rect(z, z + 0.01f, shape.Skirt, shape.Belt - 0.25f), Finishes.Plastic);
                Moulding(
                    side,
                    Outline.Rect(z + 0.3f, z + 0.4f, y - 0.14f, y - 0.09f),
                    Finishes.AmberLens with
                    {
                        NightGlow = Color.Hex(0xff9a20),
                    }
                );
            }
        }
    }

    private void BuildWheelWells(float z)
    {
        var arch = Arch(z, ArchRadius);
        var inner = HalfWidth - (spec.IsTransit ? WellDepth : 0.3f);
        var hub = new Vector3(0, spec.WheelRadius, z);
        foreach (var (side, sign) in new[] { (Face.Left, -1f), (Face.Right, 1f) })
        {
            Vector3 At(Vector2 point, float x) => new(sign * x, point.Y, point.X);
            // With no hole at low detail, the dark arch lies one layer proud of the skin;
            // otherwise it is the inner wall of the well.
            var wall = detail == Detail.Low ? HalfWidth + Layer : inner;
            Trim.Facing(Vector3.Right * sign, Finishes.Shadow, [.. arch.Select(point => At(point, wall))]);
            if (IsFine)
                cabin.Facing(Vector3.Left * sign, Flooring, [.. arch.Select(point => At(point, inner))]);
            var lip = Arch(z, ArchRadius + 0.045f);
            for (var i = 1; i < arch.Length && detail != Detail.Low; i++)
            {
                Vector3[] strip =
                [
                    At(arch[i - 1], inner),
                    At(arch[i], inner),
                    At(arch[i], HalfWidth),
                    At(arch[i - 1], HalfWidth),
                ];
                // Points from the hub to the strip, with the sideways part dropped. The well side
                // must face the wheel and the cabin side away from it.
                var outward = (strip[0] - hub) with { X = 0 };
                Trim.Facing(-outward, Finishes.Shadow, strip);
                if (!IsFine)
                    continue;
                cabin.Facing(outward, Flooring, strip);
                // The second layer keeps the lip above mouldings, which are cut at the arch itself
                // and so run beneath the lip.
                Decal(
                    side,
                    new(arch[i - 1], arch[i], lip[i], lip[i - 1]),
                    IsRetro ? Finishes.Chrome : Finishes.Rubber,
                    2
                );
            }
            if (IsFine && spec.IsTransit)
                Trim.Box(
                    new(sign * (HalfWidth - 0.22f), shape.Skirt - 0.08f, z - ArchRadius),
                    new(0.4f, 0.22f, 0.02f),
                    Finishes.Rubber
                );
        }
    }

    private void BuildBogie(int axle, float z)
    {
        var x = VehicleBuilder.TrackGauge / 2;
        // Both pairs carry the same axle number, though each wheel has its own joint.
        foreach (var along in new[] { z + BogieHalfBase, z - BogieHalfBase })
        {
            blueprint.Wheels.Add((new(-x, spec.WheelRadius, along), 0.12f, axle));
            blueprint.Wheels.Add((new(x, spec.WheelRadius, along), 0.12f, axle));
        }
        // The wheels reach 0.06 either side of x, so this frame starts 0.02 outside them, and the
        // block below ends 0.04 inside them.
        Trim.BothSides(() => Trim.Box(new(x + 0.14f, 0.28f, z), new(0.12f, 0.16f, 2.1f), Finishes.Plastic));
        Trim.Box(new(0, 0.3f, z), new(x * 2 - 0.2f, 0.3f, 2), Finishes.Shadow);
    }

    private Mesh BuildWheelset()
    {
        var mesh = new MeshBuilder();
        foreach (var (joint, wheel) in blueprint.Wheels.Index())
        {
            // Wheels are modelled round the origin, not at their centres, and are told apart by
            // joint. The half turn makes the left ones face outwards.
            mesh.Joint = joint;
            using var _ = mesh.At(Vector3.Zero, wheel.Center.X < 0 ? 180 : 0);
            if (IsFine && !IsTram)
                WheelMeshes.AddCommercial(
                    mesh,
                    spec.WheelRadius,
                    IsRetro ? Finishes.Enamel(spec.Roof) : Finishes.Chrome,
                    wheel.Axle == 1
                );
            else
                WheelMeshes.AddPlain(mesh, spec.WheelRadius, wheel.Width, sides: 12);
        }
        return mesh.Build($"{spec.Id} wheels");
    }
}
