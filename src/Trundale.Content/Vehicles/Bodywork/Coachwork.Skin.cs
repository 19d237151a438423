namespace Trundale.Content.Vehicles;

// The skin is a whole wall from which the openings and then the colours of the livery are cut, first come first served.
internal sealed partial class Coachwork
{
    private const float LiningDepth = 0.025f;
    private const float PanelLength = 1.1f;

    /// <summary>The gap between layers of detail on the skin: enough not to flicker across a street.</summary>
    private const float Layer = 0.007f;

    private readonly List<(Face Face, Outline Outline, bool IsGlazed)> openings = [];
    private readonly List<(Face Face, Outline Outline, Paint Paint)> colours = [];

    private Paint Lining =>
        Lit(
            Color.Hex(
                !spec.IsTransit ? 0x77726au
                : IsModern ? 0xd3d6d8u
                : 0xe2d8bfu
            )
        );

    /// <summary>A cabin surface, which the saloon lamps of a bus light at night.</summary>
    private Paint Lit(Color color) => new(color, 0, spec.IsTransit ? color * new Color(0.55f, 0.48f, 0.36f) : default);

    private void Glaze(Face face, Outline pane)
    {
        openings.Add((face, pane, true));
        if (IsFine && !(IsModern && spec.IsTransit))
            Frame(face, pane, 0.025f, IsRetro && !spec.IsTransit ? Finishes.Chrome : Finishes.Rubber);
    }

    private void Colour(Outline outline, Paint paint, params IEnumerable<Face> faces) =>
        colours.AddRange(faces.Select(face => (face, outline, paint)));

    private void BuildSkin()
    {
        foreach (var face in Hull.Faces)
            AcrossDoors(face, Outline.Band(shape.Skirt, spec.Height), (target, piece) => Cover(target, face, piece));

        var roof = hull.Section(spec.Height);
        if (HasOwnRoofColour)
            Trim.Deck(roof, spec.Height, Vector3.Up, Finishes.Enamel(spec.Roof));
        else
            body.Paint.Deck(roof, spec.Height, Vector3.Up, BodyPaint);
    }

    private void Cover(Surfaces target, Face face, Outline wall)
    {
        List<Outline> rest = [wall];
        foreach (var opening in openings.Where(opening => opening.Face == face))
        {
            foreach (var pane in Take(rest, opening.Outline).Where(_ => opening.IsGlazed))
                hull.Lay(target.Glass, face, pane, detail == Detail.Low ? Finishes.OpaqueGlass : Finishes.Glass);
        }
        if (detail != Detail.Low)
        {
            var lined = Outline.Band(
                !IsFine ? shape.Belt
                    : target == doors ? 0
                    : Floor,
                Eave + 0.03f
            );
            foreach (var piece in rest)
                hull.Lay(target == doors ? target.Trim : cabin, face, piece.Within(lined), Lining, -LiningDepth);
        }
        foreach (var colour in colours.Where(colour => colour.Face == face))
        {
            foreach (var piece in Take(rest, colour.Outline))
                LayPanel(target.Trim, face, piece, colour.Paint);
        }
        foreach (var piece in rest)
            LayPanel(target.Paint, face, piece, BodyPaint);
    }

    // A dent can only move corners, so the lower side walls are laid in short lengths.
    private void LayPanel(MeshBuilder mesh, Face face, Outline panel, Paint paint)
    {
        if (!IsFine || face is Face.Front or Face.Rear || panel.Min.Y >= shape.Belt - Layer)
        {
            hull.Lay(mesh, face, panel, paint);
            return;
        }
        for (var z = -HalfLength; z < HalfLength; z += PanelLength)
            hull.Lay(mesh, face, panel.Within(Outline.Rect(z, z + PanelLength, 0, spec.Height)), paint);
    }

    /// <summary>Sticks a detail on the skin; what falls on a door moves with it.</summary>
    private void Decal(Face face, Outline outline, Paint paint, int layer = 1) =>
        AcrossDoors(face, outline, (target, piece) => hull.Lay(target.Trim, face, piece, paint, layer * Layer));

    private void DecalPair(Face end, Outline right, Paint paint, int layer = 1)
    {
        Decal(end, right, paint, layer);
        Decal(end, right.Mirrored, paint, layer);
    }

    private void Frame(Face face, Outline inner, float width, Paint paint)
    {
        foreach (var (a, b) in inner.Edges().Zip(inner.Grown(width).Edges()))
            Decal(face, new Outline(a.From, b.From, b.To, a.To), paint);
    }

    /// <summary>A strip along a wall that leaves out the wheel arches, the windows and the folding doors.</summary>
    private void Moulding(Face face, Outline strip, Paint paint, int layer = 1)
    {
        List<Outline> rest = [strip];
        foreach (var hole in openings.Where(hole => hole.Face == face))
            Take(rest, hole.Outline);
        foreach (var door in face == Face.Right ? spec.Doors : [])
            Take(rest, Doorway(door));
        foreach (var piece in rest)
            Decal(face, piece, paint, layer);
    }

    private void AcrossDoors(Face face, Outline outline, Action<Surfaces, Outline> add)
    {
        List<Outline> rest = [outline];
        foreach (var (joint, leaf) in blueprint.Leaves.Index().Where(entry => entry.Item.Face == face))
        {
            foreach (var piece in Take(rest, leaf.Outline))
                doors.OnJoint(joint, leaf.Hinge, () => add(doors, piece));
        }
        foreach (var piece in rest)
            add(body, piece);
    }

    /// <summary>Cuts an outline out of the pieces and returns what it covered.</summary>
    private static List<Outline> Take(List<Outline> pieces, Outline cut)
    {
        List<Outline> taken = [.. pieces.Select(piece => piece.Within(cut)).Where(piece => !piece.IsEmpty)];
        List<Outline> left = [.. pieces.SelectMany(piece => piece.Without(cut))];
        pieces.Clear();
        pieces.AddRange(left);
        return taken;
    }

    /// <summary>A flat board standing just proud of the skin, whose face looks along its forward axis.</summary>
    private Blueprint.Board Mount(Face face, Vector2 at, Vector2 size, float standOff, Paint paint)
    {
        var normal = hull.Normal(face, at);
        var board = new Blueprint.Board(
            hull.Point(face, at) + normal * standOff,
            Quaternion.LookRotation(normal),
            size
        );
        var depth = standOff + (face is Face.Front or Face.Rear ? size.X * 0.09f : 0);
        using (Trim.At(board.Center, board.Rotation))
            Trim.Box(new(0, 0, -depth / 2 - Layer), new(size.X + 0.04f, size.Y + 0.04f, depth), paint);
        return board;
    }
}
