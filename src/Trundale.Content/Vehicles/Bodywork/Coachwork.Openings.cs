/*
 * Cuts the windows and doors of the body, on separate paths for transit vehicles and for cars.
 * Outlines are flat on a face: lengthwise position and height on a side, sideways position and
 * height on an end. Door leaves and the ground spots outside them go to the blueprint, panes to
 * Glaze or to the openings list. Side panes take the hull's front and rear edges at belt and eave,
 * so they follow the slope of the ends.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    private const float FoldDegrees = 80;
    private const float SwingDegrees = 62;

    private float PaneChamfer =>
        !IsFine || IsModern ? 0
        : IsRetro ? 0.09f
        : 0.05f;

    /// <summary>A flat-fronted bus has its windscreen deeper than its side windows.</summary>
    private float ScreenFoot =>
        shape.HasBonnet ? shape.Belt + 0.03f : MathF.Min(shape.Belt - (IsRetro ? -0.05f : 0.18f), 1.6f);

    /// <summary>
    /// A bus's engine hatch and its blacked-out rear are measured from this sill, so moving it
    /// moves them too.
    /// </summary>
    private Outline RearWindow
    {
        get
        {
            var reach = HalfWidth - shape.Corner * 0.75f - 0.1f;
            var sill =
                shape.Belt
                + (
                    !spec.IsTransit ? 0.04f
                    : IsModern && !shape.HasBonnet ? 0.42f
                    : 0.12f
                );
            return Outline.Rect(-reach, reach, sill, Eave - 0.03f, PaneChamfer);
        }
    }

    /// <summary>Where a car's front and rear doors meet.</summary>
    private float CentrePillar => Cowl - shape.Rake * 0.5f - 1.02f;

    private Outline Doorway(float z) =>
        Outline.Rect(z - spec.DoorWidth / 2, z + spec.DoorWidth / 2, shape.Skirt, DoorTop);

    private float DoorTop => MathF.Min(Eave, shape.Skirt + 2.3f);

    private void CutTransitOpenings()
    {
        foreach (var (index, z) in spec.Doors.Index())
            HangFoldingDoor(index, z);

        var reach = HalfWidth - shape.Corner * (shape.HasBonnet ? 0.3f : 0.134f) - 0.005f;
        if (IsModern || shape.HasBonnet && !IsRetro)
        {
            Glaze(Face.Front, Outline.Rect(-reach, reach, ScreenFoot, Eave, PaneChamfer));
        }
        else
        {
            var half = Outline.Rect(0.035f, reach - 0.03f, ScreenFoot, Eave - 0.02f, PaneChamfer);
            Glaze(Face.Front, half);
            Glaze(Face.Front, half.Mirrored);
        }
        Glaze(Face.Rear, RearWindow);

        var (front, rear) = (hull.FrontEdge(shape.Belt), hull.RearEdge(Eave));
        GlazeRun(Face.Left, rear, front);
        // Walks the doors from the front backwards, so spec.Doors must be in that order. With a
        // front of 5, a rear of -5.5 and doors 1.2 wide at 4 and -1, the runs are 4.6 to 5, -0.4
        // to 3.4 and -5.5 to -1.6; the first is shorter than 0.5 and gets no window.
        foreach (var door in spec.Doors)
        {
            GlazeRun(Face.Right, door + spec.DoorWidth / 2, front);
            front = door - spec.DoorWidth / 2;
        }
        GlazeRun(Face.Right, rear, front);
    }

    /// <summary>Fills a stretch of side wall with evenly spaced windows.</summary>
    private void GlazeRun(Face side, float from, float to)
    {
        const float Pillar = 0.06f;
        if (to - from < 0.5f)
            return;
        // A run of 3.8 at 1.45 a pane rounds to 3 panes with a pitch of 1.27, each 1.15 wide
        // between its pillars. A short run that rounds to 0 still gets one.
        var count = MathF.Max(1, MathF.Round((to - from) / (IsRetro ? 1.05f : 1.45f)));
        var pitch = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var (rear, front) = (from + i * pitch + Pillar, from + (i + 1) * pitch - Pillar);
            var pane = BehindScreenPillar(Outline.Rect(rear, front, shape.Belt + 0.05f, Eave - 0.02f, PaneChamfer));
            if (pane.IsEmpty)
                continue;
            Glaze(side, pane);
            if (IsFine && front < hull.FrontEdge(Eave) - 1 && (!IsModern || i % 2 == 1))
                Decal(
                    side,
                    Outline.Rect(rear, front, Eave - 0.29f, Eave - 0.26f),
                    IsModern ? Finishes.Rubber : Finishes.Chrome
                );
        }
    }

    /// <summary>
    /// The line runs upwards, so its left side is the part behind the windscreen, 0.04 back from
    /// the front edge at both heights. A pane wholly ahead of it comes back empty.
    /// </summary>
    private Outline BehindScreenPillar(Outline pane) =>
        pane.LeftOf(new(hull.FrontEdge(shape.Belt) - 0.04f, shape.Belt), new(hull.FrontEdge(Eave) - 0.04f, Eave));

    private void HangFoldingDoor(int door, float z)
    {
        var width = spec.DoorWidth / 4;
        foreach (var towards in new[] { 1, -1 })
        {
            for (var fold = 0; fold < 2; fold++)
            {
                // The outer hinge is at the doorway's edge, the inner one a leaf further in: a
                // door at 4 with leaves 0.3 wide has hinges at 3.4 and 3.7, then 4.6 and 4.3.
                var hinge = z - towards * (2 - fold) * width;
                var leaf = Outline.Rect(hinge, hinge + towards * width, shape.Skirt, DoorTop);
                // The inner leaf hangs on the outer, so its 160 degrees undo the outer's 80 and
                // leave it at 80 the other way, folding the pair. The outer leaf must therefore be
                // added just before it.
                var yaw = towards * FoldDegrees * (fold == 0 ? -1 : 2);
                if (IsFine)
                    blueprint.Leaves.Add(new(door, Face.Right, leaf, new(HalfWidth, 0, hinge), yaw, fold == 1));

                var sill = IsRetro ? shape.Belt - 0.3f : shape.Skirt + 0.3f;
                var pane = Outline.Rect(leaf.Min.X + 0.045f, leaf.Max.X - 0.045f, sill, DoorTop - 0.1f);
                openings.Add((Face.Right, pane, true));
                if (IsFine && !IsModern)
                    Decal(
                        Face.Right,
                        Outline.Rect(leaf.Min.X, leaf.Min.X + 0.018f, shape.Skirt, DoorTop),
                        Finishes.Rubber
                    );
            }
        }
        Colour(Doorway(z), IsModern ? Finishes.GlossBlack : Finishes.Enamel(spec.Roof.Shaded(0.92f)), Face.Right);
        if (IsFine)
            Frame(Face.Right, Doorway(z), 0.025f, Finishes.Rubber);
        blueprint.Entries.Add(new(HalfWidth + 0.45f, 0, z));
    }

    private void CutCarOpenings()
    {
        var (sill, top) = (shape.Belt + 0.03f, Eave - 0.015f);
        var isGoods = shape.Cargo != Cargo.None;
        // The front door ends 0.04 behind the front wheel arch or at the hull's front edge,
        // whichever is further back.
        var doorFront = MathF.Min(hull.FrontEdge(shape.Belt), spec.Axles[0] - ArchRadius - 0.04f);
        var doorRear = MathF.Max(CentrePillar - 0.98f, hull.RearEdge(shape.Belt) + 0.12f);
        foreach (var side in Sides)
            HangCarDoor(side, CentrePillar, doorFront);
        foreach (var side in isGoods ? [] : Sides)
            HangCarDoor(side, doorRear, CentrePillar);

        var reach = HalfWidth - shape.Corner * 0.3f - 0.02f;
        Glaze(Face.Front, Outline.Rect(-reach, reach, sill, top));
        if (!isGoods)
            Glaze(Face.Rear, Outline.Rect(0.06f - reach, reach - 0.06f, sill, top));

        // The rear line runs downwards, so its left side is the part ahead of the tail. Callers
        // can therefore ask for panes out to HalfLength and have them trimmed to the slope.
        Outline Pane(float from, float to) =>
            BehindScreenPillar(Outline.Rect(from, to, sill, top))
                .LeftOf(new(hull.RearEdge(Eave) + 0.1f, Eave), new(hull.RearEdge(shape.Belt) + 0.16f, shape.Belt));

        foreach (var side in Sides)
        {
            Glaze(side, Pane(CentrePillar + 0.045f, HalfLength));
            if (isGoods)
                continue;
            Glaze(side, Pane(doorRear + 0.04f, CentrePillar - 0.045f));
            if (doorRear - hull.RearEdge(Eave) > 0.45f)
                Glaze(side, Pane(-HalfLength, doorRear - 0.05f));
        }
    }

    private void HangCarDoor(Face side, float rear, float front)
    {
        var sign = side == Face.Left ? -1 : 1;
        var leaf = Outline.Rect(rear, front, shape.Skirt + 0.07f, Eave);
        // Entries.Count is the index that the entry added next will get, so the leaf has to be
        // recorded first or its door number would be one too high.
        if (IsFine)
            blueprint.Leaves.Add(
                new(blueprint.Entries.Count, side, leaf, new(sign * HalfWidth, 0, front), -sign * SwingDegrees, false)
            );
        blueprint.Entries.Add(new(sign * (HalfWidth + 0.5f), 0, rear + 0.25f));
        if (detail == Detail.Low)
            return;

        var handle = shape.Nose - 0.1f;
        Decal(
            side,
            Outline.Rect(rear + 0.1f, rear + 0.26f, handle, handle + 0.03f),
            IsModern ? Finishes.Plastic : Finishes.Chrome,
            2
        );
        Decal(side, Outline.Rect(front - 0.012f, front, leaf.Min.Y, shape.Belt), Finishes.Rubber);
    }
}
