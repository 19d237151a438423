using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>
/// The workshop's middle door, an up-and-over door that swings open as a vehicle rolls onto the forecourt in front of
/// it and shuts once the last one has gone; behind it lies the dark of the hall.
/// </summary>
internal static class AutomaticDoors
{
    private const float DoorWidth = 5;
    private const float DoorHeight = 5.6f;

    /// <summary>Where the door hangs in the workshop's own frame, and the depth of that frame's footprint.</summary>
    private static readonly Vector3 DoorFoot = new(0, 0, -2.5f);

    private const float WorkshopDepth = 28;

    // In front of the door painted on the workshop, which the dark of the open hall covers.
    private const float HallDepth = 0.12f;
    private const float LeafDepth = 0.24f;
    private const float SwingSeconds = 1.6f;
    private const float OpenDegrees = -84;
    private static readonly Vector3 ZoneSize = new(7, 4, 12);

    private static readonly Lazy<Mesh> Leaf = new(() =>
    {
        var mesh = new MeshBuilder();
        const int Slats = 8;
        for (var i = 0; i < Slats; i++)
        {
            var colour = Color.Hex(0xe0a030).Shaded(i % 2 == 0 ? 1 : 0.9f);
            mesh.Box(
                new Vector3(0, -DoorHeight + (i + 0.5f) * DoorHeight / Slats, LeafDepth),
                new Vector3(DoorWidth, DoorHeight / Slats, 0.08f),
                colour
            );
        }
        return mesh.Build("Up-and-over door");
    });

    private static readonly Lazy<Mesh> Hall = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Box(
            new Vector3(0, DoorHeight / 2, HallDepth),
            new Vector3(DoorWidth, DoorHeight, 0.04f),
            Color.Hex(0x1c1d1f)
        );
        return mesh.Build("Dark hall");
    });

    public static void Add(Node parent, Town town)
    {
        foreach (var place in town.Layout.PlacesOf(PlaceKind.Workshop))
        {
            var lot = place.Lot(WorkshopDepth);
            var foot =
                lot.Position + Vector3.Transform(DoorFoot, lot.Rotation) + Vector3.UnitY * StreetProfile.KerbHeight;
            var root = parent.AddChild("Automatic door", foot, lot.Rotation);
            root.Layer = Layers.Structures;
            root.AddChild("Hall").Add(new MeshRenderer(Hall.Value) { CastsShadows = false });
            var hinge = root.AddChild("Hinge", Vector3.UnitY * DoorHeight);
            hinge.Add(new MeshRenderer(Leaf.Value));
            var clips = hinge.Add<ClipPlayer>();
            clips.Add(Swing("Open", 0, OpenDegrees));
            clips.Add(Swing("Close", OpenDegrees, 0));
            hinge.LocalRotation = Quaternion.Identity;
            var zone = root.AddChild("Door zone", new Vector3(0, ZoneSize.Y / 2, ZoneSize.Z / 2 + 0.5f));
            zone.Layer = Layers.Zones;
            zone.Add(new BoxCollider { IsTrigger = true, Size = ZoneSize });
            zone.Add(new EnterDoorsControl { _anim = clips, _isOpen = false });
        }
    }

    private static AnimationClip Swing(string name, float from, float to) =>
        new(
            name,
            SwingSeconds,
            Loops: false,
            [JointTrack.Keyed("", (0, new Vector3(from, 0, 0)), (SwingSeconds, new Vector3(to, 0, 0)))]
        );
}
