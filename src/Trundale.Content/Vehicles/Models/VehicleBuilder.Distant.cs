/*
 * Supplies simplified single meshes of whole vehicles, without the nodes and moving parts that
 * Build makes. A mesh is made on the first request for a spec and then served from a cache.
 * Records compare by value, so a respray in another Paint is a different key and gets meshes of
 * its own.
 */
using System.Collections.Concurrent;

namespace Trundale.Content.Vehicles;

public static partial class VehicleBuilder
{
    private static readonly ConcurrentDictionary<VehicleSpec, Mesh> LowMeshes = [];
    private static readonly ConcurrentDictionary<VehicleSpec, Mesh> FarMeshes = [];

    /// <summary>The whole vehicle, wheels and dark windows included, as one opaque mesh: for a street away, and for parked cars.</summary>
    public static Mesh LowMesh(VehicleSpec spec) => LowMeshes.GetOrAdd(spec, Coachwork.DrawLow);

    /// <summary>A few dozen triangles that keep the outline and the colours.</summary>
    public static Mesh FarMesh(VehicleSpec spec) => FarMeshes.GetOrAdd(spec, BuildFarMesh);

    private static Mesh BuildFarMesh(VehicleSpec spec)
    {
        var shape = Fleet.Shapes[spec.Shape];
        var mesh = new MeshBuilder();
        var paint = Finishes.Enamel(spec.Paint);
        // The last three arguments are insets from the full width, nose and tail: on a 4 m length,
        // a front of 1.5 puts the front corners at z 0.5. Rings that are lofted together rely on
        // sharing this corner order.
        Vector3[] Ring(float y, float side, float front, float rear)
        {
            var (x, ahead, behind) = (spec.Width / 2 - side, spec.Length / 2 - front, rear - spec.Length / 2);
            return [new(-x, y, behind), new(-x, y, ahead), new(x, y, ahead), new(x, y, behind)];
        }

        // A box body reaches the tail, so no deck is left open behind it.
        var boot = shape.Cargo == Cargo.Box ? 0 : shape.Boot;
        var eave = Ring(
            spec.Height - shape.RoofDepth,
            shape.Tumblehome,
            shape.Bonnet + shape.Rake,
            boot + shape.RearRake
        );
        var roof = Ring(
            spec.Height,
            shape.Tumblehome + 0.1f,
            shape.Bonnet + shape.Rake + 0.15f,
            boot + shape.RearRake + 0.15f
        );
        // The cap closes the lower body at the sills, which also makes the top of the bonnet and
        // boot.
        mesh.Loft(Ring(shape.Skirt, 0, 0, 0), Ring(shape.Belt, 0.03f, 0.1f, 0.05f), paint, capEnd: true);
        mesh.Loft(
            Ring(shape.Belt, 0.05f, shape.Bonnet, boot),
            eave,
            shape.Cargo == Cargo.None ? Finishes.OpaqueGlass : paint
        );
        mesh.Loft(
            eave,
            roof,
            spec.IsTransit || spec.Livery == Livery.TwoTone ? Finishes.Enamel(spec.Roof) : paint,
            capEnd: true
        );
        // One box serves both wheels of an axle and stands out 1 cm on each side.
        foreach (var z in spec.Axles)
            mesh.Box(
                new(0, spec.WheelRadius * 0.8f, z),
                new(spec.Width + 0.02f, spec.WheelRadius * 1.6f, spec.WheelRadius * 1.7f),
                Finishes.Rubber,
                false
            );
        return mesh.Build($"{spec.Id} far");
    }
}
