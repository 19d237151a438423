/*
 * Lays out and draws the inside of a vehicle: floor, ceiling, dashboard and seats, and a bus's
 * steps, poles and lights. BuildCabin drives the rest and splits after the cab: a transit vehicle
 * gets rows of seats from BuildSaloon, a car a front passenger seat and perhaps a rear bench.
 * BuildCab writes the driver's seat and eye to the shared blueprint and the passengers' seats are
 * measured from them, so it has to run before either branch. Coarser detail draws fewer shapes,
 * but the seat and eye positions are still written.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    private const float SeatWidth = 0.44f;
    private const float StepDepth = 0.6f;

    /// <summary>A narrower bus seats three abreast, not four.</summary>
    private const float NarrowBodyWidth = 2.3f;

    private Paint Flooring => Lit(Color.Hex(0x55585c));
    private Paint Handrail => Lit(Color.Hex(IsModern ? 0xf2c230u : 0xc9ced2u));
    /// <summary>
    /// A car's cushion lies 0.88 below the eave to leave headroom, but at least 0.14 above the
    /// floor: with the eave at 1.3 and the floor at 0.3, the 0.12 that is left becomes 0.14.
    /// </summary>
    private float SeatHeight => spec.IsTransit ? 0.44f : MathF.Max(0.14f, Eave - 0.88f - Floor);

    private void BuildCabin()
    {
        BuildFloorAndCeiling();
        BuildCab();
        if (spec.IsTransit)
        {
            BuildSaloon();
            return;
        }
        var driver = blueprint.DriverSeat;
        // Seats holds passengers only, as the driver's place is kept in DriverSeat. This one must
        // go in first, because the front seat drawn below is taken from index 0.
        blueprint.Seats.Add(driver with { X = -driver.X });
        if (spec.Seats > 1)
        {
            // The bench counts as two places but is drawn as one wide seat on the centre line.
            var bench = driver with { Z = driver.Z - 0.82f };
            blueprint.Seats.AddRange([bench, bench with { X = -bench.X }]);
            AddSeat(bench with { X = 0 }, spec.Width - 0.5f);
            var shelf = Outline.Rect(-2, 2, -HalfLength, bench.Z - 0.3f);
            cabin.Deck(hull.Section(shape.Belt).Within(shelf), shape.Belt - 0.01f, Vector3.Up, Finishes.Plastic);
        }
        AddSeat(blueprint.Seats[0], SeatWidth);
        blueprint.CabinEye = blueprint.DriverEye with { X = 0, Z = driver.Z - 0.75f };
    }

    private void BuildFloorAndCeiling()
    {
        cabin.Deck(
            hull.Section(Eave),
            Eave,
            Vector3.Down,
            spec.IsTransit ? Lining with { Color = Color.White } : Lining
        );
        if (!IsFine)
        {
            var tub = shape.Nose - 0.09f;
            cabin.Deck(hull.Section(tub), tub, Vector3.Up, Finishes.Plastic);
            return;
        }
        List<Outline> floor = [hull.Section(Floor).Grown(-0.01f)];
        foreach (var z in IsTram ? [] : spec.Axles)
        {
            // Half the chord that the floor cuts from the wheel arch: an arch radius of 0.5, a
            // wheel radius of 0.4 and a floor at 0.7 give sqrt(0.25 - 0.09) = 0.4. A floor below
            // the axle gets the full radius, and the outer clamp keeps the root real when the
            // floor clears the arch.
            var reach = MathF.Sqrt(
                MathF.Max(0, ArchRadius * ArchRadius - MathF.Pow(MathF.Max(0, Floor - spec.WheelRadius), 2))
            );
            var well = Outline.Rect(
                HalfWidth - (spec.IsTransit ? WellDepth : 0.3f),
                2,
                z - reach * 0.96f,
                z + reach * 0.96f
            );
            Take(floor, well);
            Take(floor, well.Mirrored);
        }
        foreach (var z in spec.Doors)
        {
            Take(floor, Outline.Rect(HalfWidth - StepDepth, 2, z - spec.DoorWidth / 2, z + spec.DoorWidth / 2));
            BuildSteps(z);
        }
        foreach (var piece in floor)
            cabin.Deck(piece, Floor, Vector3.Up, Flooring);
    }

    private void BuildSteps(float z)
    {
        // Three treads share the climb: with the skirt at 0.3 and the floor at 0.9 the rise is
        // 0.28 and the tops lie at 0.335, 0.615 and 0.895. The last box sits wholly beneath the
        // uncut floor, so the missing 0.005 keeps the two surfaces from flickering, while its edge
        // strip comes out 0.007 above the floor.
        var rise = (Floor - shape.Skirt - 0.04f) / 2;
        for (var step = 0; step < 3; step++)
        {
            var (edge, top) = (HalfWidth - 0.04f - step * 0.28f, shape.Skirt + 0.04f + step * rise - 0.005f);
            cabin.Box(
                new(edge - 0.15f, (shape.Skirt + top) / 2, z),
                new(0.3f, top - shape.Skirt, spec.DoorWidth),
                Flooring,
                false
            );
            cabin.Deck(
                Outline.Rect(edge - 0.05f, edge, z - spec.DoorWidth / 2, z + spec.DoorWidth / 2),
                top + 0.012f,
                Vector3.Up,
                Lit(Color.Hex(0xf2c230))
            );
        }
        foreach (var end in new[] { z - spec.DoorWidth / 2, z + spec.DoorWidth / 2 })
        {
            var x = HalfWidth - StepDepth;
            cabin.Box(
                new(x + 0.27f, (shape.Skirt + Floor) / 2, end),
                new(0.54f, Floor - shape.Skirt, 0.02f),
                Flooring,
                false
            );
            if (end < blueprint.DriverSeat.Z)
                cabin.Tube(0.02f, Handrail, new(x, Floor, end), new(x, Eave, end));
        }
    }

    private void BuildCab()
    {
        var isFlatFront = !shape.HasBonnet;
        var top = spec.IsTransit ? MathF.Max(ScreenFoot, Floor + 0.6f) : shape.Belt;
        var x = spec.IsTransit ? 0.62f - HalfWidth : -0.21f * spec.Width;
        var edge = Cowl - (isFlatFront ? 0.42f + shape.Bow + shape.Rake * 0.3f : 0.3f + shape.Rake * 0.2f);
        // A bus driver's cushion is raised until it is no more than 0.3 below the dashboard's top:
        // with the floor at 0.35 and the top at 1.6 it lies at 1.3 instead of 0.79.
        var seat = new Vector3(x, MathF.Max(Floor + SeatHeight, spec.IsTransit ? top - 0.3f : 0), edge - 0.72f);
        blueprint.DriverSeat = seat;
        blueprint.DriverEye = seat + new Vector3(0, spec.IsTransit ? 0.8f : 0.72f, -0.06f);
        blueprint.SteeringRadius = spec.IsTransit ? 0.23f : 0.175f;
        blueprint.SteeringTilt = spec.IsTransit ? 52 : 22;
        // The wheel and the dials are set down from the eye, so they keep their place in the
        // driver's view when the seat height changes.
        var sight = blueprint.DriverEye.Y;
        blueprint.SteeringWheel = new(
            x,
            sight - (spec.IsTransit ? 0.43f : 0.29f),
            edge - (spec.IsTransit ? 0.16f : 0.22f)
        );
        blueprint.Speedometer = new(
            x,
            sight - (spec.IsTransit ? 0.36f : 0.25f),
            edge + (spec.IsTransit ? 0.12f : -0.07f)
        );
        AddSeat(seat, SeatWidth + 0.04f);

        var fascia =
            IsRetro && IsFine
                ? Finishes.Enamel(Color.Lerp(spec.Upholstery, spec.Roof, 0.15f))
                : new Paint(Color.Hex(0x41454c));
        var deck = hull.Section(top).Within(Outline.Rect(-2, 2, edge, HalfLength)).Grown(-0.012f);
        cabin.Deck(deck, top, Vector3.Up, fascia);
        cabin.Facing(
            Vector3.Back,
            fascia,
            new(deck.Min.X, Floor, edge),
            new(deck.Min.X, top, edge + 0.012f),
            new(deck.Max.X, top, edge + 0.012f),
            new(deck.Max.X, Floor, edge)
        );
        if (!IsFine)
            return;
        BuildFascia(new(0, top, edge), deck.Max.X);
        cabin.Tube(
            0.035f,
            Finishes.Rubber,
            blueprint.SteeringWheel,
            blueprint.SteeringWheel + Quaternion.Euler(blueprint.SteeringTilt, 0, 0) * Vector3.Forward * 0.4f
        );
        using (cabin.At(blueprint.Speedometer, Quaternion.Euler(CabMeshes.PanelTilt, 0, 0)))
            CabMeshes.AddInstruments(cabin, fascia, spec.IsTransit);
    }

    /// <param name="edge">The middle of the dashboard's near edge.</param>
    private void BuildFascia(Vector3 edge, float reach)
    {
        using var _ = cabin.At(edge);
        cabin.Box(new(0, -0.015f, 0), new(reach * 2, 0.04f, 0.06f), Finishes.Rubber);
        cabin.Box(new(0, -0.2f, 0), new(reach * 2, 0.015f, 0.02f), Finishes.Chrome);
        cabin.Box(new(0.04f, -0.11f, 0), new(0.24f, 0.09f, 0.05f), Finishes.Rubber);
        cabin.Box(
            new(0.04f, -0.1f, -0.025f),
            new(0.13f, 0.03f, 0.01f),
            new Paint(Color.Hex(0x7fc9a0), 0, Color.Hex(0x5fd090))
        );
        // Slots cover only the side away from the driver, each 0.24 long with 0.1 between: a reach
        // of 1.1 gives three, starting at 0.1, 0.44 and 0.78.
        for (var x = 0.1f; x < reach - 0.3f; x += 0.34f)
            cabin.Deck(Outline.Rect(x, x + 0.24f, 0.1f, 0.15f), 0.006f, Vector3.Up, Finishes.Shadow);
    }

    private void BuildSaloon()
    {
        var first = blueprint.DriverSeat.Z - 0.85f;
        var last = MathF.Max(hull.RearEdge(shape.Belt) + 0.1f, 0.66f + shape.RearRake / 3 - HalfLength);
        // Two is the least SeatPlaces can spread, as it divides by rows - 1. The search ends
        // because a row keeps its two left-hand seats even beside a door, so n rows hold at least
        // 2n places.
        var rows = 2;
        while (SeatPlaces(first, last, rows).Count < spec.Seats)
            rows++;
        var places = SeatPlaces(first, last, rows);
        foreach (var place in places)
            AddSeat(place, SeatWidth - 0.03f);

        // Window seats fill first, so that even a few passengers are seen from the street.
        blueprint.Seats.AddRange(places.OrderByDescending(place => MathF.Abs(place.X)).Take(spec.Seats));
        // With three columns the aisle lies half a seat to the right of the centre line, and the
        // eye moves with it.
        blueprint.CabinEye = new(
            spec.Width < NarrowBodyWidth ? SeatWidth / 2 : 0,
            MathF.Min(Floor + 1.55f, Eave - 0.2f),
            float.Lerp(last, first, 0.25f)
        );

        // This lies 0.04 outward of the double seats' inner edge, so rails and poles stand over
        // the seats and not in the aisle. A narrow bus has one seat fewer on the right, so its
        // rail there moves out by a seat.
        var aisle = HalfWidth - 2 * SeatWidth - 0.08f;
        cabin.Box(
            new(blueprint.DriverSeat.X - 0.08f, Floor + 0.55f, first + 0.42f),
            new(0.85f, 1.1f, 0.03f),
            Lining,
            false
        );
        foreach (var x in new[] { -aisle, spec.Width < NarrowBodyWidth ? aisle + SeatWidth : aisle })
        {
            cabin.Tube(0.018f, Handrail, new(x, Eave - 0.1f, first), new(x, Eave - 0.1f, last));
            for (var row = 0; row < rows - 1; row += 2)
            {
                var z = float.Lerp(first, last, row / (rows - 1f)) - 0.28f;
                // A pole close to the cabin eye would block its view, so it is left out.
                if (MathF.Abs(z - blueprint.CabinEye.Z) > 0.9f)
                    cabin.Tube(0.016f, Handrail, new(x, Floor, z), new(x, Eave, z));
            }
            cabin.Deck(
                Outline.Rect(x - 0.06f, x + 0.06f, last, first),
                Eave - 0.01f,
                Vector3.Down,
                new Paint(Color.White, 0, Color.Hex(0xfff0cc))
            );
        }
    }

    private List<Vector3> SeatPlaces(float first, float last, int rows)
    {
        var (window, inner) = (HalfWidth - 0.12f - SeatWidth / 2, HalfWidth - 0.12f - SeatWidth * 1.5f);
        float[] columns = spec.Width < NarrowBodyWidth ? [-window, -inner, window] : [-window, -inner, inner, window];
        List<Vector3> places = [];
        for (var row = 0; row < rows; row++)
        {
            var z = float.Lerp(first, last, row / (rows - 1f));
            // The 0.22 is half a cushion's depth, so no right-hand seat juts into a doorway. Doors
            // are on the right, so only the columns with positive x give way.
            var isAtDoor = spec.Doors.Any(door => MathF.Abs(door - z) < spec.DoorWidth / 2 + 0.22f);
            places.AddRange(columns.Where(x => x < 0 || !isAtDoor).Select(x => new Vector3(x, Floor + SeatHeight, z)));
        }
        return places;
    }

    /// <param name="top">The middle of the cushion's top.</param>
    private void AddSeat(Vector3 top, float width)
    {
        var cloth = Lit(spec.Upholstery);
        var back = spec.IsTransit ? 0.62f : 0.56f;
        if (IsFine)
            cabin.Box(top + Vector3.Down * 0.05f, new(width, 0.1f, 0.44f), cloth, false);
        // The back stands at the cushion's rear edge, 0.22 behind its middle, and is drawn at any
        // detail, unlike the cushion.
        using (cabin.At(top + Vector3.Back * 0.22f, Quaternion.Euler(-9, 0, 0)))
        {
            cabin.TaperedBox(Vector3.Zero, new(width, 0.1f), new(width - 0.07f, 0.06f), back, cloth, false);
            if (spec.IsTransit)
                cabin.Tube(0.02f, Handrail, new(-0.15f, back + 0.015f, 0), new(0.15f, back + 0.015f, 0));
        }
    }
}
