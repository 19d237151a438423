/*
 * Builds a straight fence of a given kind and length, centred on the origin. Make picks the shape
 * by kind, then measures the near mesh to set the collider's height, so the drawing has to come
 * first. Only the concrete fence also draws into the far form.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>Lengths of fence that run along x.</summary>
internal static class Fences
{
    /// <summary>
    /// How far a fence reaches below the ground, to cover dips along its length. Heights add it
    /// back: a concrete slab is 2.7 tall but ends at 2.1.
    /// </summary>
    private const float Sunk = 0.6f;

    public static Prop Make(FenceKind kind, float length) =>
        PropBuilder.Make(
            $"{kind} fence",
            prop =>
            {
                var (mesh, foot) = (prop.Near, Vector3.Down * Sunk);
                switch (kind)
                {
                    case FenceKind.Boards:
                        Bars(mesh, length, 0.5f, 0.3f, Palette.Cream);
                        break;
                    case FenceKind.Railing:
                        Bars(mesh, length, 0.4f, 0.045f, Palette.Iron);
                        break;
                    case FenceKind.Concrete:
                        prop.Both(form => form.Block(foot, new(length, 2.1f + Sunk, 0.16f), Palette.Concrete));
                        // One post for each full 3.5 of length, but at least one: a length of 10
                        // gets two.
                        foreach (var x in Spread(length, Math.Max(1, (int)(length / 3.5f))))
                            mesh.Block(foot with { X = x }, new(0.35f, 2.3f + Sunk, 0.35f), Palette.Stone);
                        break;
                    case FenceKind.StoneWall:
                        mesh.Block(foot, new(length, 0.9f + Sunk, 0.45f), Palette.Stone);
                        // The coping spans 0.90 to 1.02, so it rests on the wall's top and
                        // overhangs it by 0.075 on each side.
                        mesh.Box(new(0, 0.96f, 0), new(length, 0.12f, 0.6f), Palette.Concrete);
                        break;
                    case FenceKind.Hedge:
                        mesh.TaperedBox(
                            foot,
                            new(length, 0.9f),
                            new(length - 0.1f, 0.5f),
                            1.1f + Sunk,
                            Palette.Leaf,
                            hasBottom: false
                        );
                        break;
                }
                // A mesh is built here just to read its top, which gives 2.3 for concrete, from
                // its posts, and 1.1 for boards.
                prop.Collider(Vector3.Zero, new(length, mesh.Build("Fence").Bounds.Max.Y, 0.3f));
            }
        );

    /// <summary>
    /// Draws the row twice, half a turn apart, so that both sides of the fence have faces. The
    /// uprights stand 0.02 in front of the rails; a length of 3 at a spacing of 0.5 gets six of
    /// them, and the shortest fence still gets two.
    /// </summary>
    private static void Bars(MeshBuilder mesh, float length, float spacing, float width, Color paint) =>
        mesh.Around(
            Vector3.Zero,
            2,
            () =>
            {
                foreach (var x in Spread(length, Math.Max(2, (int)(length / spacing))))
                    mesh.Panel(new(x, -Sunk, 0.02f), width, 1.1f + Sunk, paint);
                mesh.Panel(new(0, 0.25f, 0), length, 0.07f, paint.Shaded(0.8f));
                mesh.Panel(new(0, 0.9f, 0), length, 0.07f, paint.Shaded(0.8f));
            }
        );
}
