using Trundale.Content.Fittings;
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Traffic;

/// <summary>
/// The town's traffic cars and the patrol car, as templates at "Prefabs/TrafficCars/" + the vehicle's id: the
/// player's rig of body, wheels and driving model, on the traffic layer, with a traffic driver at the wheel, damage
/// that smokes, burns and wrecks, and a model that thins out with distance.
/// </summary>
public static class TrafficCars
{
    public const string Folder = "Prefabs/TrafficCars";

    // Metres a waypoint may be from the car's centre and count as passed; the loops' points are closer than this.
    private const int PassRadius = 6;

    // What the low and far models keep of the full one: the body renderer that swaps its mesh, and the lamps.
    private const string BodyName = "Body";
    private const string LampPrefix = "Lamp";

    /// <summary>Each car that is made takes a body colour of the workshop's catalogue at random.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Fleet.Traffic.Select(spec => TemplateOf(spec, true))];

    public static Template Patrol { get; } = TemplateOf(Fleet.Patrol);

    public static void Register(ResourceCatalog resources)
    {
        foreach (var template in All.Append(Patrol))
            resources.Add(Folder, template);
    }

    /// <param name="isRepainted">The car takes a random colour of the catalogue in place of its own.</param>
    public static Template TemplateOf(VehicleSpec spec, bool isRepainted = false) =>
        new(
            spec.Id,
            root =>
            {
                var painted = isRepainted ? spec with { Paint = RandomPaint() } : spec;
                PlayerCars.Build(root, painted, withPlayersRules: false);
                MoveToTraffic(root);
                root.Tag = Tags.AI;
                AddDetail(root, painted);
                AddDamage(root, painted);
                root.Add(new TrafficCarDriver { nextWaypointPassRadius = PassRadius });
                AddRoomParts(root);
            }
        );

    // The paint is baked into the traffic body's meshes, so a colour is chosen as the car is made; from a draw of its
    // own, so that the colours never change what the rules draw next.
    private static readonly SeededRandom Paints = new(PaintSeed);

    private const long PaintSeed = 0x7a1e;

    private static Color RandomPaint() => Paints.Pick(TuningCatalogue.BodyColors).color;

    private static void AddDetail(Node root, VehicleSpec spec)
    {
        if (root.Find("-mesh") is not { } mesh || mesh.Find(BodyName)?.Get<MeshRenderer>() is not { } body)
            return;
        body.Node.Add<VisibleCarControl>();
        root.Add(
            new HighToLowControl
            {
                mainMeshFilter = body,
                lowMesh = VehicleBuilder.LowMesh(spec),
                lodMesh = VehicleBuilder.FarMesh(spec),
                fullDetailParts =
                [
                    .. mesh.Children.Where(part => part != body.Node && !part.Name.StartsWith(LampPrefix)),
                ],
                botUnderCarHead = root.Find("Driver bots"),
            }
        );
    }

    // What an online room's pool needs of a car: its stream (the pose first, then its lamps), its shown state and
    // its count. Alone they stay idle, so single-player traffic carries them for nothing.
    private static void AddRoomParts(Node root)
    {
        root.Add<PoolObject>();
        root.Add<TransformSync>();
        root.Add<TrafficCarSync>();
        root.Add<MeshLayerSwitcher>();
        root.Add<CarsPoolObjectCounter>();
    }

    // Smoke over half its strength, fire past it, and a wreck that burns out and is taken away.
    private static void AddDamage(Node root, VehicleSpec spec) => CrashEffects.AddDamage(root, spec);

    private static void MoveToTraffic(Node node)
    {
        if (node.Layer == Layers.Vehicles)
            node.Layer = Layers.Traffic;
        foreach (var child in node.Children)
            MoveToTraffic(child);
    }
}
