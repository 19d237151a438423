namespace Trundale.Content.Props;

/// <summary>The shapes that props are put together from. Flat ones face +z; x and y are their bottom centre.</summary>
internal static class Shapes
{
    /// <summary>Metres between flat shapes that lie on one another: enough not to flicker down a street.</summary>
    public const float Layer = 0.025f;

    extension(MeshBuilder mesh)
    {
        public void Place(Mesh other, Vector3 position, float yaw = 0)
        {
            using (mesh.At(position, yaw))
                mesh.Add(other);
        }

        /// <summary>A box that stands on something, and so needs no bottom.</summary>
        public void Block(Vector3 foot, Vector3 size, Paint paint) =>
            mesh.TaperedBox(foot, size.XZ, size.XZ, size.Y, paint, hasBottom: false);

        public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4) =>
            mesh.Cylinder(from, to, radius, paint, sides, hasCaps: false);

        public void Panel(Vector3 foot, float width, float height, Paint paint) =>
            mesh.Panel(foot, width, height, paint, paint);

        /// <summary>A panel whose finish fades from its bottom edge to its top edge.</summary>
        public void Panel(Vector3 foot, float width, float height, Paint bottom, Paint top)
        {
            var first = mesh.AddVertex(foot + new Vector3(-width / 2, 0, 0), Vector3.Forward, bottom);
            mesh.AddVertex(foot + new Vector3(width / 2, 0, 0), Vector3.Forward, bottom);
            mesh.AddVertex(foot + new Vector3(width / 2, height, 0), Vector3.Forward, top);
            mesh.AddVertex(foot + new Vector3(-width / 2, height, 0), Vector3.Forward, top);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }

        /// <summary>A flat line between two points of equal z.</summary>
        public void Stroke(Vector3 from, Vector3 to, float width, Paint paint)
        {
            var side = Vector3.Cross(to - from, Vector3.Forward).Normalized * (width / 2);
            mesh.Quad(from - side, from + side, to + side, to - side, paint);
        }

        /// <summary>A regular polygon that stands on an edge; turned by half a step, on a corner.</summary>
        public void Disc(Vector3 center, float radius, Paint paint, int sides = 12, float turnSteps = 0)
        {
            Span<Vector3> corners = stackalloc Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.5f + turnSteps) * MathF.Tau / sides);
                corners[i] = center + new Vector3(sin, -cos, 0) * radius;
            }
            mesh.Polygon(corners, paint);
        }

        /// <summary>A panel with a round head.</summary>
        public void Arch(Vector3 foot, float width, float height, Paint paint)
        {
            var (r, spring) = (width / 2, height - width / 2);
            using (mesh.At(foot))
                mesh.Polygon(
                    [
                        new(-r, 0, 0),
                        new(r, 0, 0),
                        new(r, spring, 0),
                        new(r * 0.7f, spring + r * 0.7f, 0),
                        new(0, height, 0),
                        new(-r * 0.7f, spring + r * 0.7f, 0),
                        new(-r, spring, 0),
                    ],
                    paint
                );
        }

        /// <summary>A rectangle that faces up.</summary>
        public void Patch(Vector3 center, float width, float depth, Paint paint)
        {
            using (mesh.At(center + Vector3.Forward * (depth / 2), Quaternion.Euler(-90, 0, 0)))
                mesh.Panel(Vector3.Zero, width, depth, paint);
        }

        /// <summary>A quad that is seen from both sides.</summary>
        public void Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
        {
            mesh.Quad(a, b, c, d, paint);
            mesh.Quad(d, c, b, a, paint);
        }

        /// <summary>Repeats faces at even turns about the vertical through a point.</summary>
        public void Around(Vector3 center, int count, Action add)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(center, 360f * i / count))
                    add();
            }
        }

        /// <summary>Visits the front (0), right, back and left walls of a rectangle, with each one's length and with z = 0 on its face.</summary>
        public void EachWall(Vector3 center, Vector2 size, Action<int, float> add)
        {
            for (var side = 0; side < 4; side++)
            {
                var (length, across) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
                using (mesh.At(center, side * 90))
                using (mesh.At(Vector3.Forward * (across / 2)))
                    add(side, length);
            }
        }
    }

    /// <summary>The middles of equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spread(float length, int count) =>
        Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
}
