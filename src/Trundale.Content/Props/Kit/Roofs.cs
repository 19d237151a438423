/*
 * Adds roof faces to the meshes of a PropBuilder, with more detail in the near mesh than in the
 * others. Gable works out one half of the roof and repeats it at a half turn, while Hip draws one
 * slope per wall in the frame that EachWall sets up. Both hand their near slopes to Slope, which
 * needs a frame centred on x = 0 because it mirrors its right-hand points. Nothing is returned or
 * kept here; the result lies in the meshes.
 */
namespace Trundale.Content.Props;

/// <summary>Pitched roofs over a rectangle whose middle, at the height of the eaves, is given.</summary>
internal static class Roofs
{
    private const float Overhang = 0.45f;
    private const float BoardHeight = 0.22f;
    private const int Courses = 5;

    /// <summary>Two slopes with the ridge along x, or along z when the gable faces the front.</summary>
    public static void Gable(
        PropBuilder prop,
        Vector3 eaves,
        Vector2 size,
        float rise,
        Color roof,
        Color wall,
        bool facesFront = false
    )
    {
        // Here x is half the length along the ridge and z half the span across it. A front-facing
        // roof of 8 by 12 gives x = 6 and z = 4, and the quarter turn below puts it back over its
        // walls.
        var (x, z) = facesFront ? (size.Y / 2, size.X / 2) : (size.X / 2, size.Y / 2);
        var ridge = new Vector3(x + Overhang / 2, rise + BoardHeight, 0);
        // Carries the slope on past the wall at the same pitch: with rise 5.5 and z = 4 the edge
        // ends at 0.22 - 5.5 * 0.45 / 4, about 0.4 below the eaves. The span must not be zero.
        var edge = new Vector3(ridge.X, BoardHeight - rise * Overhang / z, z + Overhang);
        var drop = Vector3.Down * BoardHeight;
        prop.Both(mesh =>
        {
            var isNear = mesh == prop.Near;
            using var turned = mesh.At(eaves, facesFront ? 90 : 0);
            mesh.Around(
                Vector3.Zero,
                2,
                () =>
                {
                    mesh.Triangle(new(x, 0, z), new(x, 0, -z), new(x, rise, 0), wall);
                    Slope(mesh, edge, ridge, roof, isNear ? Courses : 1);
                    if (mesh == prop.Middle)
                        mesh.Panel(edge with { X = 0 } + drop, edge.X * 2, BoardHeight, Palette.Cream);
                    if (!isNear)
                        return;
                    // The corners run the opposite way round from those in Slope, so this face
                    // looks down.
                    mesh.Quad(Mirror(ridge) + drop, ridge + drop, edge + drop, Mirror(edge) + drop, roof.Shaded(0.6f));
                    mesh.Panel(edge with { X = 0 } + drop, edge.X * 2, BoardHeight, Palette.Cream);
                    mesh.BothSides(() => mesh.Quad(edge + drop, ridge + drop, ridge, edge, Palette.Cream));
                }
            );
        });
    }

    /// <summary>Four slopes that lean in by <paramref name="inset"/>; by default until they meet.</summary>
    public static void Hip(PropBuilder prop, Vector3 eaves, Vector2 size, float rise, Color roof, float? inset = null)
    {
        var outer = size + new Vector2(Overhang * 2);
        // Stopping 0.05 short of the middle leaves a top 0.1 wide: 36 by 14 becomes 36.9 by 14.9
        // outside, leans in 7.4 and ends at 22.1 by 0.1, which Cap closes. An inset beyond half
        // the shorter outer side would make the top negative.
        var lean = inset ?? MathF.Min(outer.X, outer.Y) / 2 - 0.05f;
        var top = outer - new Vector2(lean * 2);
        prop.Distant(mesh => mesh.TaperedBox(eaves, outer, top, rise, roof, hasBottom: false));
        prop.Near.Box(eaves - Vector3.Up * (BoardHeight / 2), outer.AtHeight(BoardHeight), Palette.Cream);
        if (prop.HasMiddle)
            prop.Middle.Block(eaves - Vector3.Up * BoardHeight, outer.AtHeight(BoardHeight), Palette.Cream);
        prop.Near.EachWall(
            eaves,
            outer,
            (_, length) =>
                Slope(prop.Near, new(length / 2, 0, 0), new(length / 2 - lean, rise, -lean), roof, Courses - 2)
        );
        Cap(prop.Near);
        if (prop.HasMiddle)
            Cap(prop.Middle);

        void Cap(MeshBuilder mesh) =>
            mesh.TaperedBox(
                eaves + Vector3.Up * rise,
                top,
                Vector2.Zero,
                MathF.Min(top.X, top.Y) * 0.15f,
                roof.Shaded(1.1f),
                hasBottom: false
            );
    }

    // Alternating shades read as rows of tiles.
    private static void Slope(MeshBuilder mesh, Vector3 lowRight, Vector3 highRight, Color roof, int courses)
    {
        for (var i = 0; i < courses; i++)
        {
            // Neighbouring courses compute their shared edge from the same fraction, so no gap
            // opens between them.
            var low = Vector3.Lerp(lowRight, highRight, (float)i / courses);
            var high = Vector3.Lerp(lowRight, highRight, (i + 1f) / courses);
            mesh.Quad(Mirror(low), low, high, Mirror(high), roof.Shaded(i % 2 == 0 ? 1 : 0.92f));
        }
    }

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
