/*
 * Dresses the top of a vehicle once its walls and roof deck are laid. BuildRoof takes the extent
 * of the roof from the hull and hands over to the one arrangement that suits the vehicle. Roof
 * gear is placed upwards from spec.Height, whereas the cargo box stands on the nose line behind
 * the cab. The shapes go into the trim mesh, and the collector base and beacon centres are noted
 * in the blueprint.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>
    /// The first match wins: a patrol car with a box body gets beacons and no box, and a car that
    /// matches nothing keeps a bare roof.
    /// </summary>
    private void BuildRoof()
    {
        // Both edges are taken at roof height, where the ends have already leaned in, so the
        // middle need not be at z = 0: edges at 0.4 and -1.6 put it at -0.6.
        var (front, rear) = (hull.FrontEdge(spec.Height), hull.RearEdge(spec.Height));
        var middle = new Vector3(0, spec.Height, (front + rear) / 2);
        if (spec.IsTransit)
            BuildTransitRoof(front, rear);
        else if (spec.Kind == VehicleKind.Taxi)
            Trim.TaperedBox(
                middle,
                new(0.46f, 0.17f),
                new(0.38f, 0.09f),
                0.13f,
                new Paint(Color.Hex(0xffb62e), 0.3f, Color.Hex(0xffb62e))
            );
        else if (spec.Kind == VehicleKind.Patrol)
            BuildBeacons(middle);
        else if (shape.Cargo == Cargo.Box)
            BuildCargoBox();
        else if (shape.Cargo == Cargo.None && shape.Boot < 0.07f)
            Trim.BothSides(() =>
                Trim.Box(
                    middle + new Vector3(HalfWidth - 0.42f, 0.025f, 0),
                    new(0.04f, 0.05f, front - rear - 0.2f),
                    Finishes.Plastic,
                    false
                )
            );
    }

    private void BuildTransitRoof(float front, float rear)
    {
        var casing = Finishes.Enamel(Color.Lerp(spec.Roof, Color.Hex(0x9aa0a6), 0.3f));
        Vector3 Along(float fraction) => new(0, spec.Height, float.Lerp(rear, front, fraction));
        // The top is narrower by the height and shorter by twice the height, so a foot of 1.3 by
        // 1.7 that rises 0.24 ends as 1.06 by 1.22. A pod must therefore be longer than twice its
        // height.
        void Pod(Vector3 foot, float width, float length, float height, Paint paint) =>
            Trim.TaperedBox(foot, new(width, length), new(width - height, length - height * 2), height, paint, false);

        foreach (var fraction in spec.Length > 9 ? [0.12f, 0.88f] : new[] { 0.2f })
            Hatch(Along(fraction));

        if (spec.Kind != VehicleKind.Bus)
        {
            Pod(Along(0.72f), 1.3f, 1.7f, 0.24f, casing);
            Pod(Along(0.28f), 1.1f, 1.3f, 0.18f, casing);
            Pod(Along(0.5f), 1.2f, 1.4f, 0.12f, Finishes.Plastic);
            // The pod beneath is 0.12 high, so the base lies 0.08 above its top.
            blueprint.CollectorBase = Along(0.5f) + Vector3.Up * 0.2f;
        }
        else if (IsModern)
        {
            var (foot, length) = (Along(0.6f), spec.Length * 0.22f);
            Pod(foot, spec.Width * 0.66f, length, 0.2f, casing);
            // The discs lie 0.01 above the top of the pod, as two faces at one height would
            // flicker.
            foreach (var z in new[] { -0.2f * length, 0.2f * length })
                Trim.Deck(Outline.Disc(0, foot.Z + z, 0.25f), spec.Height + 0.21f, Vector3.Up, Finishes.Plastic);
        }
        else
        {
            // A long bus has hatches at 0.12 and 0.88, so this one goes midway at 0.5. A shorter
            // one has its hatch at 0.2, so this goes to 0.8.
            Hatch(Along(0.8f - (spec.Length > 9 ? 0.3f : 0)));
        }
        if (IsRetro && spec.Length < 9)
            BuildLuggageRack(Along(0.5f));
        if (!IsModern && IsFine)
            BuildRoofRibs(front, rear);

        void Hatch(Vector3 foot)
        {
            Pod(foot, 0.76f, 0.76f, 0.025f, Finishes.Plastic);
            Pod(foot + Vector3.Up * 0.025f, 0.7f, 0.7f, 0.06f, casing);
        }
    }

    private void BuildRoofRibs(float front, float rear)
    {
        // The rim is narrower here than at the belt, so the hull is asked for it. A side wall has
        // one x per height, so the 0 along it is arbitrary.
        var x = hull.Point(Face.Right, new(0, spec.Height)).X - 0.04f;
        Trim.BothSides(() =>
            Trim.Box(
                new(x, spec.Height + 0.01f, (front + rear) / 2),
                new(0.04f, 0.025f, front - rear),
                Finishes.Enamel(spec.Roof.Shaded(0.85f)),
                false
            )
        );
        foreach (var side in Sides)
            Decal(side, Outline.Band(Eave + 0.05f, Eave + 0.09f), Finishes.Enamel(spec.Accent));
    }

    private void BuildLuggageRack(Vector3 centre)
    {
        // Until the method returns, positions are relative to the centre of the rack, with y = 0
        // on the roof.
        using var _ = Trim.At(centre);
        Vector3[] corners =
        [
            new(-0.55f, 0.2f, -0.9f),
            new(0.55f, 0.2f, -0.9f),
            new(0.55f, 0.2f, 0.9f),
            new(-0.55f, 0.2f, 0.9f),
        ];
        // Tube joins neighbouring points and does not close the loop, hence the first corner again
        // at the end.
        Trim.Tube(0.02f, Finishes.Chrome, [.. corners, corners[0]]);
        foreach (var corner in corners)
            Trim.Tube(0.02f, Finishes.Chrome, corner, corner.Flat);
        // Each place lies half the case's height up, such as 0.12 for 0.24, so that the case
        // stands on the roof.
        foreach (
            var (place, yaw, size, colour) in new (Vector3, float, Vector3, uint)[]
            {
                (new(-0.12f, 0.12f, -0.45f), 6, new(0.72f, 0.24f, 0.5f), 0x8a4f2a),
                (new(0.16f, 0.1f, 0.36f), 80, new(0.66f, 0.2f, 0.44f), 0x35657a),
            }
        )
        {
            using var turned = Trim.At(place, yaw);
            Trim.Box(Vector3.Zero, size, Color.Hex(colour), false);
            Trim.BothSides(() =>
                Trim.Box(
                    new(size.X * 0.27f, 0, 0),
                    new(0.05f, size.Y + 0.015f, size.Z + 0.015f),
                    Color.Hex(0xd9c08a),
                    false
                )
            );
        }
    }

    private void BuildBeacons(Vector3 middle)
    {
        Trim.Box(middle + Vector3.Up * 0.02f, new(1.05f, 0.04f, 0.22f), Finishes.Plastic, false);
        foreach (
            var (lamp, x, colour) in new[] { (Lamp.BlueBeacon, -0.27f, 0x1f4fd0u), (Lamp.RedBeacon, 0.27f, 0xc01c22u) }
        )
        {
            // The lamp is 0.09 high, so a centre at 0.085 rests it on the bar, whose top is at
            // 0.04.
            var centre = middle + new Vector3(x, 0.085f, 0);
            Trim.Box(centre, new(0.46f, 0.09f, 0.18f), Finishes.Enamel(Color.Hex(colour)), false);
            // The glow box is 0.01 larger than the lamp on each side; at equal size their faces
            // would coincide.
            GlowMesh(lamp).Box(centre, new(0.48f, 0.11f, 0.2f), Color.White, false);
            blueprint.LampCenters.Add((lamp, centre));
        }
    }

    private void BuildCargoBox()
    {
        var size = new Vector3(spec.Width + 0.08f, 1.6f, shape.Boot - 0.02f);
        // The tail overhangs by 0.03 and the front stops 0.05 behind the cab's back at the belt.
        // With a length of 5 and a boot of 2, the box runs from -2.53 to -0.55 and the cab begins
        // at -0.5.
        var centre = new Vector3(0, shape.Nose + size.Y / 2, size.Z / 2 - HalfLength - 0.03f);
        Trim.Box(centre, size, Finishes.Enamel(spec.Roof));
        Trim.Box(centre + Vector3.Down * 0.3f, new(size.X + 0.02f, 0.32f, size.Z - 0.3f), Finishes.Enamel(spec.Accent));
        Trim.Box(centre + Vector3.Back * size.Z / 2, new(0.04f, size.Y - 0.1f, 0.03f), Finishes.Steel);
    }
}
