/*
 * Lines the kerbs of a town's primary ways with light props that give way to vehicles. Add walks
 * along the ways once for signs and once for cones, and hands a pose to AddSign or AddCone, which
 * build the node, its mesh and its colliders. Neither prop blocks a vehicle when placed: a sign
 * has one trigger box, and a cone has a disabled solid box with a wider trigger zone as its child.
 * DestructibleObject and ObstacleCollisionCatcher take over from there.
 */
using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>
/// Things a vehicle can knock over: folding signs on the pavement's kerb, which fall and are cleared away, and cones
/// round the manholes of the lanes, which skid loose and stay where they come to rest.
/// </summary>
internal static class KnockDownProps
{
    private const float SignEveryMetres = 90;
    private const float ConeEveryMetres = 160;
    private const float FromStreetEnds = 20;
    private const float SignFromKerb = 0.5f;
    private const float PropMassKg = 10;
    private static readonly Vector3 SignSize = new(0.7f, 1.1f, 0.5f);

    private static readonly Lazy<Mesh> SignMesh = new(() =>
    {
        var mesh = new MeshBuilder();
        var (board, frame) = (Palette.Backlit(Color.Hex(0xf3e3b0), 0.3f), (Paint)Color.Hex(0x3b3f45));
        // The offset and tilt hold only for the one box inside the using; the red panel further
        // down is placed in the sign's own frame again.
        using (mesh.At(new Vector3(0, 0, 0.12f), Quaternion.Euler(-12, 0, 0)))
            mesh.Box(new Vector3(0, 0.55f, 0), new Vector3(0.6f, 1, 0.04f), board);
        using (mesh.At(new Vector3(0, 0, -0.12f), Quaternion.Euler(12, 0, 0)))
            mesh.Box(new Vector3(0, 0.55f, 0), new Vector3(0.6f, 1, 0.04f), frame);
        mesh.Box(new Vector3(0, 0.75f, 0.2f), new Vector3(0.5f, 0.35f, 0.02f), Color.Hex(0xc0462f));
        return mesh.Build("Folding sign");
    });

    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("Knock-down props");
        foreach (var way in town.Layout.Ways.Where(way => way.IsPrimary))
        {
            var length = way.Centre.Length;
            // The end is exclusive: a way of 200 m gets signs at 20 m and 110 m but none at 200 m,
            // and one of 40 m or less gets none.
            for (var along = FromStreetEnds; along < length - FromStreetEnds; along += SignEveryMetres)
                AddSign(root, way.PoseAt(along, way.Profile.Kerb + SignFromKerb, StreetProfile.KerbHeight));
            // Starting half a spacing later puts the first cone at 100 m, so a way needs more than
            // 120 m to get one. The offset below falls short of the kerb, so cones stand on the
            // carriageway without the kerb's height.
            for (
                var along = FromStreetEnds + ConeEveryMetres / 2;
                along < length - FromStreetEnds;
                along += ConeEveryMetres
            )
                AddCone(root, way.PoseAt(along, way.Profile.Kerb - 0.4f));
        }
    }

    private static void AddSign(Node root, Pose pose)
    {
        var node = root.AddChild("Folding sign", pose.Position, pose.Rotation);
        node.Layer = Layers.LightProps;
        node.Tag = Tags.Snosimoe;
        node.Add(new MeshRenderer(SignMesh.Value) { MaxDrawDistance = 120 });
        var box = node.Add(
            new BoxCollider
            {
                Size = SignSize,
                Center = Vector3.UnitY * SignSize.Y / 2,
                IsTrigger = true,
            }
        );
        node.Add(new DestructibleObject { box = box, rigidbodyMass = PropMassKg });
    }

    private static void AddCone(Node root, Pose pose)
    {
        var obstacle = root.AddChild("Cone", pose.Position, pose.Rotation);
        obstacle.Layer = Layers.LightProps;
        obstacle.Add(new MeshRenderer(Clutter.Cone.Near) { MaxDrawDistance = 120 });
        // The cone's own body starts disabled, so at first only the zone around it can notice a
        // vehicle.
        obstacle.Add(
            new BoxCollider
            {
                Size = new Vector3(0.4f, 0.7f, 0.4f),
                Center = Vector3.UnitY * 0.35f,
                Enabled = false,
            }
        );
        var zone = obstacle.AddChild("Hit zone");
        // Not among the zones: a bus's door looks back along the zones for its stop's own marker.
        zone.Layer = Layers.LightProps;
        // At 0.8 m wide against the body's 0.4 m, the zone reaches 0.2 m past it on every side, so
        // a vehicle enters it before it touches the cone.
        zone.Add(
            new BoxCollider
            {
                Size = new Vector3(0.8f, 1, 0.8f),
                Center = Vector3.UnitY * 0.5f,
                IsTrigger = true,
            }
        );
        zone.Add(new ObstacleCollisionCatcher { obstacle = obstacle, rigidbodyMass = PropMassKg });
    }
}
