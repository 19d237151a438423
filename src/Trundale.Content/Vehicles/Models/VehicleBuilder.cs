/*
 * Assembles a complete vehicle under a root node. Build takes the blueprint, cached by spec and
 * shared between vehicles of an equal spec, and gives each vehicle its own nodes, paint and glass.
 * It shows the body itself, leaves wheels, doors, controls, lamps and collectors to the
 * moving-part methods, and returns a VehicleModel that holds them all. The parts hang under one
 * mesh node, which takes the root's layer at the end. ColliderBoxes stands apart: it needs only
 * the spec and its body shape.
 */
using System.Collections.Concurrent;

namespace Trundale.Content.Vehicles;

/// <summary>Turns a row of the vehicle table into nodes and renderers: origin on the ground, +z forward, kerb on +x.</summary>
public static partial class VehicleBuilder
{
    private static readonly ConcurrentDictionary<VehicleSpec, Blueprint> Blueprints = [];

    public static Color GlassTint => new(0.16f, 0.26f, 0.32f, 90 / 255f);

    public static VehicleModel Build(Node root, VehicleSpec spec)
    {
        var plan = Blueprints.GetOrAdd(spec, Coachwork.Draw);
        var mesh = root.AddChild("-mesh");
        // A playable vehicle is coloured through this material, which the garage can change
        // afterwards. For the rest it is white, so their colour has to come from the mesh.
        var paint = new Material { Color = spec.IsPlayable ? spec.Paint : Color.White };

        // One-sided, so that the driver looks out through clear glass and nobody looks through two tints.
        var glass = new Material { Color = GlassTint, Blend = BlendMode.Transparent };
        // These have roots of their own so that a dream car can show doors, wheels and plates
        // separately, through DreamParts.
        var (doorRoot, wheelRoot, plateRoot) = (
            mesh.AddChild("Doors"),
            mesh.AddChild("Wheels"),
            mesh.AddChild("Plates")
        );
        var seats = mesh.AddChild("Seats");
        var model = new VehicleModel
        {
            Spec = spec,
            Root = root,
            MeshRoot = mesh,
            Paint = Show(mesh, "Body", plan.Paint, paint),
            Trim = plan.Trim is null ? null : Show(mesh, "Trim", plan.Trim),
            Glass = Show(mesh, "Glass", plan.Glass, glass, castsShadows: false),
            Interior = plan.Cabin is null ? null : Show(mesh, "Interior", plan.Cabin, castsShadows: false),
            WheelRoot = wheelRoot,
            Wheels = AddWheels(wheelRoot, spec, plan),
            SteeringWheel = AddControl(
                mesh,
                spec,
                CabMeshes.SteeringWheel,
                plan.SteeringWheel,
                plan.SteeringTilt,
                plan.SteeringRadius
            ),
            SpeedometerNeedle = AddControl(mesh, spec, CabMeshes.Needle, plan.Speedometer, CabMeshes.PanelTilt, 1),
            Lamps = AddLamps(mesh.AddChild("Lamps"), plan),
            Exhaust = mesh.AddChild("Exhaust", plan.Exhaust, Quaternion.Euler(0, 180, 0)),
            Doors = AddDoors(mesh, doorRoot, spec, plan, paint, glass),
            DriverSeat = seats.AddChild("Driver", plan.DriverSeat),
            PassengerSeats = [.. plan.Seats.Select((place, i) => seats.AddChild($"Seat {i}", place))],
            Plates = AddAnchors(plateRoot, plan.Plates),
            RouteSigns = AddAnchors(mesh.AddChild("RouteSigns"), plan.RouteSigns),
            SpoilerMount = mesh.AddChild("Spoiler", plan.Spoiler),
            Cameras = AddCameraPivots(mesh.AddChild("Cameras"), spec, plan),
            ColliderBoxes = ColliderBoxes(spec),
            Poles = spec.Kind == VehicleKind.Trolleybus ? AddPoles(mesh, plan.CollectorBase) : [],
            PantographHead = spec.Kind == VehicleKind.Tram ? AddPantograph(mesh, plan.CollectorBase) : null,
            DreamParts = plan.Lenses is null
                ? null
                : new(Show(mesh, "Lights", plan.Lenses, castsShadows: false).Node, plateRoot, doorRoot, wheelRoot),
        };
        // DreamParts is set only when the blueprint has lenses. The blanks go under the plate
        // root, so they appear and vanish with it.
        if (model.DreamParts is not null)
            ShowBlankPlates(plateRoot, plan);
        // This comes after the last part is added, blanks included, so that no node misses the
        // layer. The root's own layer must be set before Build is called.
        foreach (var node in mesh.SelfAndDescendants())
            node.Layer = root.Layer;
        return model;
    }

    /// <summary>A lower body and, on a vehicle with a bonnet, the cabin above it.</summary>
    public static IReadOnlyList<Bounds> ColliderBoxes(VehicleSpec spec)
    {
        var shape = Fleet.Shapes[spec.Shape];
        var (x, z) = (spec.Width / 2, spec.Length / 2);
        // The boxes keep this clearance even where the skirt hangs lower: a car with its skirt at
        // 0.2 m still gets a bottom of 0.28 m.
        var bottom = MathF.Max(shape.Skirt, spec.IsTransit ? 0.4f : 0.28f);
        if (!shape.HasBonnet)
            return [new(new(-x, bottom, -z), new(x, spec.Height, z))];
        // An upright wall has to stand for a slanting window, so it is put halfway along the
        // slope: length 4.4, boot 0.9 and rear rake 0.4 give -1.1. A box body runs right to the
        // tail instead.
        var rear = shape.Cargo == Cargo.Box ? -z : shape.Boot + shape.RearRake / 2 - z;
        return
        [
            new(new(-x, bottom, -z), new(x, shape.Belt, z)),
            new(
                new(shape.Tumblehome - x, shape.Belt, rear),
                new(x - shape.Tumblehome, spec.Height, z - shape.Bonnet - shape.Rake / 2)
            ),
        ];
    }

    /// <summary>Lies just behind its anchor, so that lettering put there covers it.</summary>
    internal static void AddBlankPlate(MeshBuilder mesh, Vector2 size)
    {
        var plate = Outline.Rect(-size.X / 2, size.X / 2, -size.Y / 2, size.Y / 2);
        mesh.Facing(
            Vector3.Forward,
            Finishes.Porcelain,
            [.. plate.Corners.Select(corner => new Vector3(corner, -0.003f))]
        );
    }

    private static void ShowBlankPlates(Node parent, Blueprint plan)
    {
        var mesh = new MeshBuilder();
        foreach (var plate in plan.Plates)
        {
            // A plate's corners are centred on the origin, and At moves them to its place only
            // until the using ends, so each plate needs its own.
            using (mesh.At(plate.Center, plate.Rotation))
                AddBlankPlate(mesh, plate.Size);
        }
        Show(parent, "Blanks", mesh.Build("plates"), castsShadows: false);
    }

    /// <summary>
    /// Puts the renderer on a new child node and returns it, so callers reach the node through Node
    /// to move, scale or hide it.
    /// </summary>
    private static MeshRenderer Show(
        Node parent,
        string name,
        Mesh mesh,
        Material? material = null,
        bool castsShadows = true
    ) =>
        parent
            .AddChild(name)
            .Add(new MeshRenderer(mesh) { Material = material ?? Material.Default, CastsShadows = castsShadows });

    /// <summary>
    /// The order of the boards is kept, and it matters: GarageLook takes the first two plates as
    /// plate1 and plate2.
    /// </summary>
    private static SignAnchor[] AddAnchors(Node parent, List<Blueprint.Board> boards) =>
        [
            .. boards.Select(
                (board, i) => new SignAnchor(parent.AddChild($"Anchor {i}", board.Center, board.Rotation), board.Size)
            ),
        ];

    private static CameraPivots AddCameraPivots(Node parent, VehicleSpec spec, Blueprint plan)
    {
        // The chase camera hangs 2 m above and 5.9 m behind its pivot, and the front one 1 m above and 3 m behind.
        // It must stand high enough to see the road over the roof, and far enough back to see the rear wheels.
        var height = spec.Height * 1.45f + 0.75f;
        // For a vehicle 3 m high and 12 m long, height is 5.1, so the pivot is at y 3.1 and z
        // -7.34. The camera then hangs at y 5.1 and z -13.24, about 7.2 m behind the tail; a
        // taller vehicle pushes it farther back.
        var outside = new Vector3(0, height - 2, 5.9f - height * 1.42f - spec.Length / 2);
        // The 3.3 m outweighs the camera's 3 m setback, which leaves it 0.3 m ahead of the nose
        // and not inside the body. On a vehicle 3 m high it looks from 1.6 m up.
        var front = new Vector3(0, spec.Height * 0.3f - 0.3f, spec.Length / 2 + 3.3f);
        Node Pivot(string name, Vector3 place, float pitch) =>
            parent.AddChild(name, place, Quaternion.Euler(pitch, 0, 0));
        return new(
            Pivot("pivotCamOutside", outside, 10),
            Pivot("pivotCamInside", plan.DriverEye, spec.IsTransit ? 9 : 6),
            Pivot("pivotCamFront", front, 3),
            Pivot("camSalonPivot", plan.CabinEye, 5)
        );
    }
}
