/*
 * Drops still, spinning, sliding and falling shapes into one scene and, on each fifteenth of 120
 * frames, sends 400 rays both through Physics3D and straight through the solver's DynamicTree.
 * Each ray must hit or miss alike in both, at the same distance. Where one hits, its hit point
 * becomes the centre of a sphere overlap that is compared in the same way. A single seeded Random
 * places the shapes and aims the rays, so one added or removed draw changes everything drawn after
 * it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Tests.Physics;

/// <summary>
/// The queries keep an index of their own beside the solver's tree; whatever moves, and however it was moved, a
/// query must find in it just what the solver's tree holds.
/// </summary>
public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// Thirty squares of 3 m make ground 90 m wide, from -45 to 45, a little more than the ±40 m
    /// that Anywhere draws from.
    /// </summary>
    private const float SquareMetres = 3;
    private const int Squares = 30;

    private readonly TestHost host = new();
    private readonly Random random = new(7);

    public void Dispose() => host.Dispose();

    [Fact]
    public void RaysAndOverlapsFindWhatTheSolversTreeHoldsWhileThingsMove()
    {
        new Node("Hills") { Position = new Vector3(0, 2, 0) }.Add(new MeshCollider { Mesh = Hills() });
        Props.Ground();
        for (var i = 0; i < 15; i++)
            Props.Block(Anywhere(1), new Vector3(1 + 6 * random.NextSingle(), 3, 1 + 4 * random.NextSingle()));
        // Longer than the grid takes, so kept with what moves.
        Props.Block(new Vector3(0, 3, 0), new Vector3(300, 0.5f, 1));
        var spinning = Props.Block(new Vector3(5, 4, 5), new Vector3(4, 1, 1)).Node;
        var zone = new Node("Zone") { Position = new Vector3(-10, 3, 10) }.Add(
            new SphereCollider { Radius = 3, IsTrigger = true }
        );
        // Crates start at height 8, clear of the hills, whose tops reach at most 2 + 2.5 = 4.5.
        List<Body> crates = [.. Enumerable.Range(0, 6).Select(_ => Props.Crate(Anywhere(8)))];
        // A trigger carried by a moving body, so that a query which admits triggers and one which
        // does not have something to differ over.
        crates[0].Node.AddChild("Sensor").Add(new BoxCollider { Size = new Vector3(2, 1, 3), IsTrigger = true });
        List<Body> sliders = [.. Enumerable.Range(0, 2).Select(_ => Props.Crate(Anywhere(3)))];
        // Forces do not move a kinematic body, so the sliders go only where the loop below puts
        // them.
        foreach (var slider in sliders)
            slider.IsKinematic = true;

        for (var frame = 1; frame <= 120; frame++)
        {
            spinning.Rotation = Quaternion.Euler(0, frame * 7, 0);
            foreach (var slider in sliders)
                slider.Node.Position += new Vector3(0.2f, 0, frame % 40 == 0 ? 25 : 0.1f);
            // Frames 60, 90 and 120 are multiples of 15, so the jumps of this crate, of the zone
            // and of the sliders are each queried before a step has run.
            if (frame == 60)
                crates[1].Node.Position = new Vector3(-30, 9, -20);
            if (frame == 90)
                zone.Node.Position = new Vector3(12, 3, -8);
            // Between the frame's moves and the next step, as the game's own queries come.
            if (frame % 15 == 0)
                CompareQueries([.. crates, .. sliders]);
            host.RunFrames();
        }
    }

    private void CompareQueries(List<Body> bodies)
    {
        var physics = Host.Current.Physics;
        // The tree is read directly below, so the moves made since the last step have to be taken
        // in first.
        physics.CatchUp();
        var tree = physics.Solver.DynamicTree;
        for (var i = 0; i < 400; i++)
        {
            // Half the rays are aimed down across the moving bodies, whose edges are where an index falls behind.
            var across = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 1.4f;
            // The offset is at most 0.7 m each way and a crate reaches 0.5 m from its middle, so
            // some of these rays strike the top and others pass just outside the edge.
            var origin =
                i < 200
                    ? bodies[i % bodies.Count].Node.Position + across + Vector3.UnitY * 4
                    : Anywhere(random.NextSingle() * 12);
            // The first 200 rays and the even ones after them fall straight down; the odd ones of
            // the second half go in a random direction.
            var direction = i % 2 == 0 || i < 200 ? new Vector3(0, -1, 0) : Somewhere().Normalized;
            var reach = i % 3 == 0 ? 150 : 0.5f + 20 * random.NextSingle();
            var filter = new QueryFilter(LayerMask.All, WithTriggers: i % 4 == 0);
            var isHit = Physics3D.Raycast(origin, direction, reach, filter, out var hit);
            var isTreeHit = TreeRaycast(tree, origin, direction, reach, filter, out var treeHit);
            Assert.Equal(isTreeHit, isHit);
            // Both sides missed, as the assertion above has shown, so there is no hit point to put
            // a sphere at.
            if (!isHit)
                continue;
            Assert.Equal(treeHit.Distance, hit.Distance, 0.0001f);
            // Two shapes met at the same distance may come in either order.
            if (hit.Collider != treeHit.Collider)
            {
                // Asks the tree again for the query's collider alone. It must be hit too, and at
                // the same distance, or the difference was no tie.
                Assert.True(TreeRaycast(tree, origin, direction, reach, filter, out var tie, only: hit.Collider));
                Assert.Equal(hit.Distance, tie.Distance, 0.0001f);
            }

            var radius = 0.5f + 4 * random.NextSingle();
            var found = new List<Collider>();
            Physics3D.OverlapSphere(hit.Point, radius, filter, found);
            // Sorted by id because neither side promises an order. The tree's side is a set and
            // the other a list, so a collider reported twice by the query fails here.
            Assert.Equal(TreeOverlap(tree, hit.Point, radius, filter).OrderBy(c => c.Id), found.OrderBy(c => c.Id));
        }
    }

    /// <summary>
    /// Needs a direction of unit length: the tree measures along the ray in multiples of the
    /// direction, and the result is used as metres. The first callback leaves out shapes before
    /// they are tested, the second drops hits without a usable normal, which is what a ray starting
    /// inside a shape gives.
    /// </summary>
    private static bool TreeRaycast(
        DynamicTree tree,
        Vector3 origin,
        Vector3 direction,
        float reach,
        QueryFilter filter,
        out RayHit hit,
        Collider? only = null
    )
    {
        hit = default;
        if (
            !tree.RayCast(
                origin,
                direction,
                reach,
                proxy => filter.Admits(proxy.Collider) && (only is null || proxy.Collider == only),
                result => !((Vector3)result.Normal).IsNearlyZero,
                out var proxy,
                out var normal,
                out var distance
            ) || proxy is null
        )
            return false;
        hit = new RayHit(proxy.Collider, origin + direction * distance, (Vector3)normal, distance);
        return true;
    }

    /// <summary>
    /// Collects candidates by the box around the sphere, then tests each one exactly, since a shape
    /// in a corner of that box can lie up to 1.7 radii from the centre. The set folds the many
    /// triangles of one mesh into its single collider.
    /// </summary>
    private static HashSet<Collider> TreeOverlap(DynamicTree tree, Vector3 centre, float radius, QueryFilter filter)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var near = new List<IDynamicTreeProxy>();
        tree.Query(near, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        return
        [
            .. near.OfType<RigidBodyShape>()
                .Where(shape =>
                    filter.Admits(shape.Collider)
                    && NarrowPhase.Overlap(
                        sphere,
                        shape,
                        JQuaternion.Identity,
                        shape.RigidBody.Orientation,
                        (JVector)centre,
                        shape.RigidBody.Position
                    )
                )
                .Select(shape => shape.Collider),
        ];
    }

    private Vector3 Anywhere(float height) =>
        new((random.NextSingle() - 0.5f) * 80, height, (random.NextSingle() - 0.5f) * 80);

    /// <summary>
    /// The upward part runs from -0.7 to 0.3, so about seven rays in ten point down towards the
    /// ground.
    /// </summary>
    private Vector3 Somewhere() =>
        new(random.NextSingle() - 0.5f, random.NextSingle() - 0.7f, random.NextSingle() - 0.5f);

    // Rolling ground of small triangles, as a town's is.
    private static Mesh Hills()
    {
        var corners = new Vector3[(Squares + 1) * (Squares + 1)];
        for (var x = 0; x <= Squares; x++)
        {
            for (var z = 0; z <= Squares; z++)
            {
                // Dividing by 2f keeps the half and centres the mesh: x = 0 gives -45 and x = 30
                // gives 45.
                var (px, pz) = ((x - Squares / 2f) * SquareMetres, (z - Squares / 2f) * SquareMetres);
                corners[x * (Squares + 1) + z] = new Vector3(px, 1.5f * MathF.Sin(px / 7) + MathF.Cos(pz / 5), pz);
            }
        }
        List<int> indices = [];
        for (var x = 0; x < Squares; x++)
        {
            for (var z = 0; z < Squares; z++)
            {
                var corner = x * (Squares + 1) + z;
                // Corners are stored in rows of 31 along z, so for corner 0 these are 31, 32 and
                // 1, and the triangles are 0, 1, 32 and 0, 32, 31. That is the winding
                // Props.Ground uses; reversing it would turn the faces over.
                var (across, both, along) = (corner + Squares + 1, corner + Squares + 2, corner + 1);
                indices.AddRange([corner, along, both, corner, both, across]);
            }
        }
        return new Mesh("Hills", corners, new Vertex[corners.Length], [.. indices]);
    }
}
