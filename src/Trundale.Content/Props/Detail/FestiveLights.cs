/*
 * Hangs strings of bulbs across the town's primary avenues at regular distances. Add picks the
 * places and AddString builds each string under a node of its own: posts, a sagging wire, separate
 * bulb nodes and a merged mesh of dark shells. The bulb nodes go to an ElkaScript in their order
 * along the wire. Bulb and post meshes are built once, on first use, and shared by all strings.
 */
using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>Strings of coloured bulbs hung across the avenues between two posts, running their light shows.</summary>
internal static class FestiveLights
{
    private const int Bulbs = 18;
    private const float Height = 6.6f;
    private const float Sag = 0.9f;
    private const float EveryMetres = 120;
    private const float BulbRadius = 0.16f;

    private static readonly Color[] Colours =
    [
        Color.Hex(0xffc640),
        Color.Hex(0xff5a3c),
        Color.Hex(0x7fe07a),
        Color.Hex(0x62b8ff),
    ];

    /// <summary>
    /// One mesh for each colour, in the order of Colours, so an index taken modulo Colours.Length
    /// fits both.
    /// </summary>
    private static readonly Lazy<Mesh[]> BulbMeshes = new(() =>
        [
            .. Colours.Select(
                (colour, i) =>
                {
                    var mesh = new MeshBuilder();
                    mesh.Ellipsoid(Vector3.Zero, new Vector3(BulbRadius), new Paint(colour, 0.6f, colour), 6, 4);
                    return mesh.Build($"Bulb {i}");
                }
            ),
        ]
    );

    private static readonly Lazy<Mesh> Post = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(Vector3.Zero, Vector3.UnitY * (Height + 0.4f), 0.09f, Color.Hex(0x3c4347), 6);
        return mesh.Build("Festive post");
    });

    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("Festive lights");
        // The first string comes 60 m along and the last more than 40 m before the end: an avenue
        // of 300 m gets strings at 60 and 180, and one of 100 m or less gets none.
        foreach (var way in town.Layout.Ways.Where(way => way.IsPrimary && way.Kind == StreetKind.Avenue))
            for (var along = EveryMetres / 2; along < way.Centre.Length - EveryMetres / 3; along += EveryMetres)
                AddString(root, way, along);
    }

    private static void AddString(Node root, Way way, float along)
    {
        var reach = way.Profile.Kerb + 0.6f;
        var (left, right) = (
            way.PoseAt(along, -reach, StreetProfile.KerbHeight),
            way.PoseAt(along, reach, StreetProfile.KerbHeight)
        );
        var node = root.AddChild("Festive string", (left.Position + right.Position) / 2);
        node.Layer = Layers.StreetFurniture;
        foreach (var end in new[] { left, right })
            node.AddChild("Post", end.Position).Add(new MeshRenderer(Post.Value));
        var lamps = new Node[Bulbs];
        var wire = node.Add(new LineRenderer { Width = 0.025f, Color = Color.Hex(0x2a2d30) });
        var points = new Vector3[Bulbs];
        for (var i = 0; i < Bulbs; i++)
        {
            // The half step centres the bulbs, so the first and last hang half a gap from the
            // wire's ends.
            var share = (i + 0.5f) / Bulbs;
            // A parabola that is zero at both ends and reaches Sag in the middle. The first bulb,
            // at share 0.028, droops about 0.1 m, and the middle two nearly 0.9 m.
            var droop = Sag * 4 * share * (1 - share);
            points[i] = Vector3.Lerp(left.Position, right.Position, share) + Vector3.UnitY * (Height - droop);
            lamps[i] = node.AddChild($"Bulb {i}", points[i] - node.Position);
            lamps[i].Add(new MeshRenderer(BulbMeshes.Value[i % Colours.Length]) { CastsShadows = false });
        }
        // The bulbs stop short of the ends, so both end points are added to carry the wire all the
        // way across.
        wire.SetPoints([left.Position + Vector3.UnitY * Height, .. points, right.Position + Vector3.UnitY * Height]);
        // Every bulb also has a dark glass shell, so the string reads as a string whichever of them are lit.
        var shells = new MeshBuilder();
        // At nine tenths of the radius and with the same facets, a shell is hidden inside its bulb
        // whenever that is drawn.
        foreach (var point in points)
            shells.Ellipsoid(point - node.Position, new Vector3(BulbRadius * 0.9f), Color.Hex(0x4a4436), 6, 4);
        node.AddChild("Shells").Add(new MeshRenderer(shells.Build("Bulb shells")) { CastsShadows = false });
        node.Add(new ElkaScript { lamps = lamps });
    }
}
