/*
 * Builds the two ends of the body with their lamps, grille, bumpers, plates and exhaust, and also
 * the wipers, mirrors and route signs. BuildFront and BuildRear each fix an anchor for the lamps,
 * x in from the side and y from the bumper or the nose, and lay out the lamps around it. Flat
 * shapes are laid on the hull, where a higher layer lies further out, while solid ones go into the
 * Trim mesh. Paired shapes are given for the right half and mirrored by the pair helpers.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    private static readonly Vector2 PlateSize = new(0.52f, 0.12f);

    private float BumperHeight => spec.IsTransit ? 0.2f : 0.13f;
    private float BumperFoot => shape.Skirt + (spec.IsTransit ? 0.02f : 0.1f);
    private float BumperTop => BumperFoot + BumperHeight;

    /// <summary>Scales lamps and grilles from a bus's size to a car's.</summary>
    private float Fitting => spec.IsTransit ? 1 : 0.72f;

    private void BuildFront()
    {
        var k = Fitting;
        // With a bonnet the lamps hang from the nose, lowered by their scaled size; on a flat
        // front they stand 0.27 above the bumper.
        var y = shape.HasBonnet ? shape.Nose - 0.09f - 0.13f * k : BumperTop + 0.27f;
        var x = HalfWidth - shape.Corner * 0.6f - 0.17f * k;
        switch (spec.Era)
        {
            case Era.Retro:
                // The chrome rim goes on layer 2, under the lens on the default layer 3, as the
                // two would flicker on the same one.
                if (IsFine)
                    LensPair(Face.Front, Outline.Disc(x, y, 0.16f * k, 12), Finishes.Chrome, null, layer: 2);
                LensPair(Face.Front, Outline.Disc(x, y, 0.125f * k, IsFine ? 12 : 8), Finishes.ClearLens, Lamp.Head);
                Indicators(Face.Front, Outline.Disc(x + 0.03f, y - 0.215f * k, 0.045f * k, 6));
                break;
            case Era.Classic:
                Decal(
                    Face.Front,
                    Outline.Rect(-x - 0.2f * k, x + 0.2f * k, y - 0.13f * k, y + 0.13f * k),
                    Finishes.Plastic
                );
                LensPair(
                    Face.Front,
                    Outline.Rect(x - 0.22f * k, x + 0.06f * k, y - 0.085f * k, y + 0.085f * k),
                    Finishes.ClearLens,
                    Lamp.Head
                );
                Indicators(Face.Front, Outline.Rect(x + 0.08f * k, x + 0.18f * k, y - 0.085f * k, y + 0.085f * k));
                break;
            default:
                Outline lamp = new(
                    new(x - 0.3f * k, y - 0.07f * k),
                    new(x + 0.16f * k, y - 0.05f * k),
                    new(x + 0.2f * k, y + 0.1f * k),
                    new(x - 0.2f * k, y + 0.04f * k)
                );
                if (IsFine)
                    LensPair(Face.Front, lamp.Grown(0.03f * k), Finishes.GlossBlack, null, layer: 2);
                LensPair(Face.Front, lamp, Finishes.ClearLens, Lamp.Head);
                Indicators(Face.Front, Outline.Rect(x - 0.08f * k, x + 0.16f * k, y - 0.16f * k, y - 0.11f * k));
                break;
        }
        // The grille stops short of the lamps: a retro rim reaches in to x - 0.16k, a modern
        // housing to about x - 0.33k.
        BuildGrille(x - (IsRetro ? 0.25f : 0.37f) * k, y);
        BuildBumper(Face.Front);
        // The front plate hangs on the bumper, so its stand-off of 0.085 has to exceed the 0.07 by
        // which a solid bumper projects.
        AddPlate(Face.Front, BumperFoot + BumperHeight / 2, 0.085f);
        if (IsFine)
            BuildWipers();
    }

    private void BuildGrille(float reach, float y)
    {
        var k = Fitting;
        if (IsTram)
        {
            Decal(Face.Front, Outline.Disc(0, y, 0.08f, 8), Finishes.Chrome, 2);
            return;
        }
        var foot = IsRetro || shape.HasBonnet ? BumperTop + 0.03f : y - 0.1f * k;
        var top = y + (IsRetro && !shape.HasBonnet ? 0.04f : 0.1f * k);
        Decal(Face.Front, Outline.Rect(-reach, reach, foot, top, IsFine ? 0.04f : 0), Finishes.Shadow, 2);
        if (detail == Detail.Low)
            return;
        // Fine detail fits about one bar to each 0.065 of height: a flat retro front has its
        // grille from 0.03 to 0.31 above the bumper, and 0.28 / 0.065 gives 4 bars. Dividing by
        // bars + 1 below keeps them off both edges.
        var bars = IsFine ? Math.Max(2, (int)((top - foot) / 0.065f)) : 2;
        for (var i = 1; i <= bars; i++)
        {
            var bar = float.Lerp(foot, top, i / (bars + 1f));
            Decal(
                Face.Front,
                Outline.Rect(0.02f - reach, reach - 0.02f, bar - 0.011f, bar + 0.011f),
                IsRetro ? Finishes.Chrome : Finishes.Steel,
                3
            );
        }
        if (IsFine)
            Decal(Face.Front, Outline.Disc(0, top - 0.07f * k, 0.07f * k, 6), Finishes.Chrome, 4);
    }

    private void BuildRear()
    {
        var k = Fitting;
        var x = HalfWidth - shape.Corner * 0.6f - 0.12f;
        if (spec.IsTransit)
        {
            var y = BumperTop + 0.16f;
            // Slots stack upwards: reversing lamp, indicator, tail lamp. A modern tail lamp is
            // 0.33 tall instead of 0.14, and the housing follows because it takes its top from
            // slot 2.
            Outline Slot(int i) =>
                IsRetro
                    ? Outline.Disc(x, y + i * 0.19f, 0.078f)
                    : Outline.Rect(
                        x - 0.09f,
                        x + 0.11f,
                        y + i * 0.17f - 0.07f,
                        y + i * 0.17f + (i == 2 && IsModern ? 0.26f : 0.07f)
                    );

            var housing = Outline.Rect(Slot(0).Min.X, Slot(0).Max.X, Slot(0).Min.Y, Slot(2).Max.Y, IsRetro ? 0.05f : 0);
            DecalPair(Face.Rear, housing.Grown(0.03f), IsRetro ? Finishes.Chrome : Finishes.GlossBlack, 2);
            LensPair(Face.Rear, Slot(0), Finishes.ClearLens, Lamp.Reverse);
            Indicators(Face.Rear, Slot(1));
            TailLamps(Slot(2));
            TailLamps(Outline.Rect(x - 0.12f, x + 0.02f, Eave + 0.08f, Eave + 0.14f));
            BuildEngineHatch(x - 0.22f);
        }
        else
        {
            var y = shape.Nose - 0.17f;
            TailLamps(Outline.Rect(x - 0.2f, x + 0.12f, y, y + 0.12f * k));
            Indicators(Face.Rear, Outline.Rect(x - 0.04f, x + 0.12f, y - 0.06f, y - 0.005f));
            if (detail != Detail.Low)
                LensPair(
                    Face.Rear,
                    Outline.Rect(x - 0.2f, x - 0.05f, y - 0.06f, y - 0.005f),
                    Finishes.ClearLens,
                    Lamp.Reverse
                );
        }
        BuildBumper(Face.Rear);
        AddPlate(Face.Rear, BumperTop + (spec.IsTransit ? 0.14f : 0.12f), 0.035f);

        // The point is set for an electric vehicle too, though that gets no pipe. It lies 0.55 in
        // from the left side, then 0.02 down and 0.1 behind the rear face.
        blueprint.Exhaust = hull.Point(Face.Rear, new(0.55f - HalfWidth, shape.Skirt)) + new Vector3(0, -0.02f, -0.1f);
        blueprint.Spoiler = new(0, shape.Belt - 0.04f, 0.26f - HalfLength);
        if (IsFine && spec.Engine != EngineKind.Electric)
            Trim.Cylinder(blueprint.Exhaust + Vector3.Forward * 0.5f, blueprint.Exhaust, 0.05f * k, Finishes.Steel, 6);
    }

    private void BuildEngineHatch(float reach)
    {
        if (!IsFine || IsTram)
            return;
        var (foot, top) = (BumperTop + 0.29f, RearWindow.Min.Y - 0.36f);
        if (shape.HasBonnet)
        {
            Decal(Face.Rear, Outline.Rect(-0.008f, 0.008f, foot, Eave), Finishes.Rubber);
            Decal(Face.Rear, Outline.Rect(0.05f, 0.22f, shape.Belt - 0.2f, shape.Belt - 0.16f), Finishes.Steel, 2);
            return;
        }
        Frame(Face.Rear, Outline.Rect(-reach, reach, BumperTop + 0.04f, top + 0.04f), 0.012f, Finishes.Plastic);
        // Louvres 0.032 tall go down in steps of 0.07 until they reach foot or have covered 0.5,
        // which allows seven rows at most. A high bumper or a low window leaves fewer, or none.
        for (var y = top - 0.06f; y > MathF.Max(foot, top - 0.5f); y -= 0.07f)
            DecalPair(Face.Rear, Outline.Rect(0.05f, reach - 0.08f, y, y + 0.032f), Finishes.Rubber);
    }

    private void BuildBumper(Face end)
    {
        var paint = IsRetro ? Finishes.Chrome : Finishes.Plastic;
        if (IsModern || detail == Detail.Low)
        {
            Decal(end, Outline.Band(IsModern ? shape.Skirt : BumperFoot, BumperTop - 0.04f), paint, 2);
            if (IsFine)
                DecalPair(
                    end,
                    Outline.Rect(HalfWidth - 0.55f, HalfWidth - 0.36f, BumperFoot + 0.03f, BumperFoot + 0.08f),
                    end == Face.Front ? Finishes.ClearLens : Finishes.RedLens,
                    3
                );
            return;
        }
        var sign = end == Face.Front ? 1 : -1;
        // The bumper follows the body's own plan: the section's corners in this half, where Y is
        // the lengthwise axis, set at the bumper's foot. They are sorted from left to right
        // because neighbours are joined below.
        Vector3[] rail =
        [
            .. hull.Section(BumperTop)
                .Corners.Where(at => at.Y * sign > 0)
                .OrderBy(at => at.X)
                .Select(at => at.AtHeight(BumperFoot)),
        ];
        // Gives the bumper's profile at one corner of the rail. It starts and ends inside the body
        // line, so no gap shows between them, and stands out 0.07 lengthwise. The sideways part
        // grows with at.X, from 0 in the middle to 0.035 at full width, which carries the bumper
        // round the corners.
        Vector3[] Ring(Vector3 at)
        {
            var outward = new Vector3(at.X / HalfWidth * 0.035f, 0, sign * 0.07f);
            var up = Vector3.Up * BumperHeight;
            return
            [
                at - outward,
                at + outward + up * 0.15f,
                at + outward + up * 0.85f,
                at - outward * 0.3f + up * 1.05f,
            ];
        }
        for (var i = 1; i < rail.Length; i++)
        {
            var (left, right) = (Ring(rail[i - 1]), Ring(rail[i]));
            // The front is lofted from right to left and the rear from left to right, because the
            // profile points the other way there and one order would turn one of them inside out.
            // The flags are true only at the rail's open ends: with 5 points at the front, i = 4
            // sets the first and i = 1 the second.
            Trim.Loft(
                sign > 0 ? right : left,
                sign > 0 ? left : right,
                paint,
                i == (sign > 0 ? rail.Length - 1 : 1),
                i == (sign > 0 ? 1 : rail.Length - 1)
            );
        }
    }

    private void AddPlate(Face end, float y, float standOff)
    {
        if (detail == Detail.Low)
        {
            Decal(
                end,
                Outline.Rect(-PlateSize.X / 2, PlateSize.X / 2, y - PlateSize.Y / 2, y + PlateSize.Y / 2),
                Finishes.Porcelain,
                4
            );
            return;
        }
        var plate = Mount(end, new(0, y), PlateSize, standOff, Finishes.Rubber);
        // The board is recorded before the taxi test, so a finely detailed taxi still has its
        // plate places though no blank is drawn there.
        blueprint.Plates.Add(plate);
        if (IsFine && spec.Kind == VehicleKind.Taxi)
            return;
        using (Trim.At(plate.Center, plate.Rotation))
            VehicleBuilder.AddBlankPlate(Trim, PlateSize);
    }

    private void BuildWipers()
    {
        Vector3 OnGlass(float x, float y) =>
            hull.Point(Face.Front, new(x, y)) + hull.Normal(Face.Front, new(x, y)) * 0.03f;
        var foot = spec.IsTransit ? ScreenFoot : shape.Belt + 0.02f;
        // Both wipers run towards positive x, from -0.68 to -0.10 and from 0.08 to 0.66 of the
        // half width, so they do not cross.
        foreach (var x in new[] { -0.68f * HalfWidth, 0.08f * HalfWidth })
            Trim.Tube(
                0.009f,
                Finishes.Rubber,
                OnGlass(x, foot - 0.02f),
                OnGlass(x + 0.16f * HalfWidth, foot + 0.06f * Fitting),
                OnGlass(x + 0.58f * HalfWidth, foot + 0.08f * Fitting)
            );
    }

    private void BuildMirrors()
    {
        var y = spec.IsTransit && !shape.HasBonnet ? shape.Belt + 0.55f : shape.Belt + 0.12f * Fitting;
        var size = spec.IsTransit ? new Vector3(0.18f, 0.34f, 0.07f) : new Vector3(0.17f, 0.1f, 0.07f);
        var root = hull.Point(Face.Right, new(hull.FrontEdge(y) - (spec.IsTransit ? 0 : 0.12f), y));
        var head =
            root + (spec.IsTransit ? new Vector3(0.24f, 0, shape.HasBonnet ? 0.05f : 0.42f) : new Vector3(0.09f, 0, 0));
        Trim.BothSides(() =>
        {
            Trim.Box(head, size, IsRetro ? Finishes.Chrome : Finishes.Plastic);
            if (!IsFine)
                return;
            Trim.Box(head + Vector3.Back * size.Z / 2, new(size.X - 0.03f, size.Y - 0.03f, 0.008f), Finishes.Mirror);
            // Beside a bonnet the arm runs straight to the head; on a flat front it reaches out
            // above the head and drops to it.
            if (shape.HasBonnet)
                Trim.Tube(0.018f, Finishes.Rubber, root, head);
            else
                Trim.Tube(
                    0.018f,
                    Finishes.Rubber,
                    root + new Vector3(-0.03f, 0.3f, -0.1f),
                    head + Vector3.Up * 0.28f,
                    head
                );
        });
    }

    private void BuildRouteSigns()
    {
        var y = Eave + 0.17f;
        blueprint.RouteSigns.Add(
            Mount(Face.Front, new(0, y), new(spec.Width * 0.52f, 0.22f), 0.04f, Finishes.GlossBlack)
        );
        // This needs at least one door. The sign is 1.1 long and centred 0.8 behind the first
        // doorway, which leaves 0.25 of wall between them.
        var z = spec.Doors[0] - spec.DoorWidth / 2 - 0.8f;
        blueprint.RouteSigns.Add(Mount(Face.Right, new(z, Eave - 0.15f), new(1.1f, 0.2f), 0.025f, Finishes.GlossBlack));
        blueprint.RouteSigns.Add(Mount(Face.Rear, new(0, y), new(0.8f, 0.22f), 0.04f, Finishes.GlossBlack));
    }
}
