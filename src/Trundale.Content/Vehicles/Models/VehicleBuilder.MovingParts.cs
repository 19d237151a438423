/*
 * Makes the parts of a vehicle that move or light up, on nodes of their own, for Build to put in
 * the model. The blueprint gives their places in the vehicle's space, so the parents passed in
 * must stand at its origin. Jointed meshes find their nodes by index, so hubs and hinges are
 * created in blueprint order. Poles and pantograph are both worked out from WireHeight and the
 * height of their foot.
 */
namespace Trundale.Content.Vehicles;

public static partial class VehicleBuilder
{
    /// <summary>Of the overhead wires above the road, in metres.</summary>
    public const float WireHeight = 5.6f;

    /// <summary>Between a trolleybus's two wires.</summary>
    public const float WireSpacing = 0.6f;

    /// <summary>
    /// From foot to shoe. It must not be less than the rise from foot to wire, or the arcsine in
    /// AddPoles gives NaN.
    /// </summary>
    public const float PoleLength = 5.8f;

    public const float TrackGauge = 1.52f;

    /// <summary>
    /// A taxi gets a separate rim on each hub, kept in its WheelModel; other vehicles draw their
    /// wheels as one jointed mesh and have a null rim. A hub on axle 0 at x -0.8 is named "Wheel
    /// 0L".
    /// </summary>
    private static WheelModel[] AddWheels(Node parent, VehicleSpec spec, Blueprint plan)
    {
        WheelModel[] wheels =
        [
            .. plan.Wheels.Select(wheel =>
            {
                var hub = parent.AddChild($"Wheel {wheel.Axle}{(wheel.Center.X < 0 ? 'L' : 'R')}", wheel.Center);
                var rim = spec.Kind == VehicleKind.Taxi ? AddRim(hub, spec) : null;
                return new WheelModel(hub, wheel.Center, spec.WheelRadius, wheel.Width, wheel.Axle, rim);
            }),
        ];
        if (spec.Kind != VehicleKind.Taxi)
            parent.Add(new JointedMeshRenderer(plan.Wheelset, [.. wheels.Select(wheel => wheel.Node)], Reach(spec)));
        return wheels;
    }

    /// <summary>The entry of <see cref="TuningParts.Rims"/> that a car leaves the works with.</summary>
    public static int StockRimOf(VehicleSpec spec) => spec.Era == Era.Retro ? 0 : 1;

    private static MeshRenderer AddRim(Node hub, VehicleSpec spec)
    {
        var rim = Show(hub, "Rim", TuningParts.Rims[StockRimOf(spec)]);
        // One rim mesh serves both sides, so on negative x it is turned about to face outwards.
        // The hub must already be in place, as its position decides this.
        rim.Node.LocalRotation = Quaternion.Euler(0, hub.LocalPosition.X < 0 ? 180 : 0, 0);
        rim.Node.LocalScale = new Vector3(spec.WheelRadius);
        return rim;
    }

    private static DoorModel[] AddDoors(
        Node mesh,
        Node parent,
        VehicleSpec spec,
        Blueprint plan,
        Material paint,
        Material glass
    )
    {
        List<Node> hinges = [];
        foreach (var (i, leaf) in plan.Leaves.Index())
        {
            // A leaf hung on the one before is placed relative to it: hinges at z 2.0 and 1.4 give
            // a local offset of -0.6. Its yaw is relative too. The first leaf has nothing to hang
            // on, so it must not be marked so.
            hinges.Add(
                leaf.HangsOnPrevious
                    ? hinges[i - 1].AddChild($"Leaf {i}", leaf.Hinge - plan.Leaves[i - 1].Hinge)
                    : parent.AddChild($"Leaf {i}", leaf.Hinge)
            );
        }
        foreach (
            var (leaves, material) in new[]
            {
                (plan.DoorPaint, paint),
                (plan.DoorTrim, Material.Default),
                (plan.DoorGlass, glass),
            }
        )
        {
            if (leaves is { TriangleCount: > 0 })
                parent
                    .AddChild(leaves.Name)
                    .Add(
                        new JointedMeshRenderer(leaves, hinges, Reach(spec))
                        {
                            Material = material,
                            CastsShadows = material != glass,
                        }
                    );
        }
        // Entries go under the mesh node, not the doors' root, so hiding that root leaves them in
        // place. A yaw of 90 turns +z towards +x, which faces an entry on negative x at its door.
        return
        [
            .. plan.Entries.Select(
                (entry, door) =>
                    new DoorModel(
                        mesh.AddChild($"Entry {door}", entry, Quaternion.Euler(0, entry.X < 0 ? 90 : -90, 0)),
                        [
                            .. plan
                                .Leaves.Zip(hinges)
                                .Where(pair => pair.First.Door == door)
                                .Select(pair => (pair.Second, pair.First.OpenYaw)),
                        ]
                    )
            ),
        ];
    }

    /// <summary>
    /// The mount holds place and tilt, and the returned child starts unrotated, so turning the
    /// child leaves the tilt alone. The child exists even when the vehicle is not playable and no
    /// mesh is shown.
    /// </summary>
    private static Node AddControl(Node parent, VehicleSpec spec, Mesh mesh, Vector3 place, float tilt, float scale)
    {
        var control = parent.AddChild($"{mesh.Name} mount", place, Quaternion.Euler(tilt, 0, 0)).AddChild(mesh.Name);
        if (spec.IsPlayable)
            Show(control, "Mesh", mesh, castsShadows: false).Node.LocalScale = new Vector3(scale);
        return control;
    }

    /// <summary>
    /// A lamp without a glow in the blueprint has no entry here, so indexing the dictionary by it
    /// throws.
    /// </summary>
    private static Dictionary<Lamp, LampGroup> AddLamps(Node parent, Blueprint plan) =>
        plan.Glows.ToDictionary(
            glow => glow.Key,
            glow =>
            {
                var material = new Material { Color = Color.Black, Emission = GlowColour(glow.Key) };
                var renderer = Show(parent, glow.Key.ToString(), glow.Value, material, castsShadows: false);
                renderer.Node.SetActive(false);
                return new LampGroup(
                    renderer,
                    [.. plan.LampCenters.Where(at => at.Lamp == glow.Key).Select(at => at.Center)]
                );
            }
        );

    private static Color GlowColour(Lamp lamp) =>
        Color.Hex(
            lamp switch
            {
                Lamp.Head => 0xfff6d8,
                Lamp.Tail => 0xc41410,
                Lamp.Brake or Lamp.RedBeacon => 0xff3524,
                Lamp.Reverse => 0xffffff,
                Lamp.BlueBeacon => 0x3f8cff,
                _ => 0xffc02e,
            }
        );

    private static Node[] AddPoles(Node parent, Vector3 foot)
    {
        // With the foot at 3.2 m the pole must rise 2.4 m over its 5.8 m, about 24.4 degrees, to
        // bring the shoe to the wire.
        var raised = Quaternion.Euler(MathF.Asin((WireHeight - foot.Y) / PoleLength) * Scalar.RadiansToDegrees, 0, 0);
        return [Pole("Pole L", -WireSpacing / 2), Pole("Pole R", WireSpacing / 2)];

        Node Pole(string name, float x)
        {
            var pole = parent.AddChild(name, foot with { X = x }, raised);
            pole.Add(new MeshRenderer(CollectorMeshes.Pole));
            pole.AddChild("shoe", Vector3.Back * PoleLength);
            return pole;
        }
    }

    private static Node AddPantograph(Node parent, Vector3 foot)
    {
        var frame = Show(parent, "Pantograph", CollectorMeshes.Pantograph(WireHeight - foot.Y)).Node;
        frame.LocalPosition = foot;
        // The head's height counts from the foot: 2.2 m for a foot at 3.4 m.
        return frame.AddChild("head", Vector3.Up * (WireHeight - foot.Y));
    }

    /// <summary>Around the body with its doors open and its wheels hanging.</summary>
    private static Bounds Reach(VehicleSpec spec) =>
        Bounds.Around(Vector3.Up * (spec.Height / 2), spec.Size + new Vector3(2, 0.6f, 0));
}
