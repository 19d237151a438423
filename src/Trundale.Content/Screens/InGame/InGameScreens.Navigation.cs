/*
 * Builds the guidance that lives in the world and not on the screen: the arrow over the player's
 * car, the radar's camera with its target icon, and the arc of markers. Navigation hangs them
 * under one root and links them in order: the navigation control needs the arrow's pivot, the
 * camera and the icon, and the arc guide needs the control. It also completes the RadarView it is
 * given. The arrow's mesh is computed in ArrowMesh, and the arrow and the markers share one
 * material.
 */
using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    // Just over a bus's roof and well under the chase camera and the overhead wires.
    private const float ArrowHeightMetres = 3.9f;

    // The chase camera looks at it almost edge-on, so its nose is raised to show it the top face.
    private const float ArrowTiltDegrees = 35;
    /// <summary>
    /// The outline is centred on the origin, from z = 0.85 at the tip to -0.85 at the tail, so the
    /// arrow turns about its middle.
    /// </summary>
    private const float ArrowLengthMetres = 1.7f;
    private const float ArrowWidthMetres = 1.25f;
    private const float ArrowShaftMetres = 0.5f;
    /// <summary>
    /// Must stay below the full length: the neck lies at 0.85 - 0.8 = 0.05, which leaves a shaft of
    /// 0.9.
    /// </summary>
    private const float ArrowHeadMetres = 0.8f;
    private const float ArrowThicknessMetres = 0.22f;

    // Unlit, so that its own shades give it depth by day and night alike.
    private static readonly Material ArrowMaterial = new() { IsUnlit = true, IsDoubleSided = true };

    /// <summary>
    /// A diameter: the mesh is built with half of it, 0.4, as its radius.
    /// </summary>
    private const float ArcMarkerMetres = 0.8f;
    private const int ArcMarkers = 20;

    /// <summary>
    /// Built when the first marker is made, then shared by the rest.
    /// </summary>
    private static readonly Lazy<Mesh> ArcMarkerMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Ellipsoid(Vector3.Zero, new Vector3(ArcMarkerMetres / 2), Theme.Accent, 8, 5);
        return builder.Build("Arc marker");
    });

    private static readonly Template ArcMarker = new(
        "Arc marker",
        node => node.Add(new MeshRenderer(ArcMarkerMesh.Value) { Material = ArrowMaterial, CastsShadows = false })
    );

    /// <summary>The arrow over the car, the radar's camera and the icon it sees, all following the player's car.</summary>
    private static PlayerNavigationControl Navigation(Town town, NGameMenu menu, RadarView radar)
    {
        var root = town.Root.AddChild("Navigation");
        var arrowRoot = root.AddChild("Arrow");
        // The root follows the car while the pivot below it carries the mesh. The pivot can thus
        // be off while the root's components stay active, and the menu can switch the whole arrow
        // separately.
        arrowRoot.Add(new FollowPlayerCar { Offset = new Vector3(0, ArrowHeightMetres, 0) });
        var pivot = arrowRoot.AddChild("Pivot");
        var arrow = pivot.Add(new MeshRenderer(ArrowMesh()) { Material = ArrowMaterial, CastsShadows = false });
        arrowRoot.Add(new ArrowOutOfSight { arrow = arrow });
        pivot.SetActive(false);
        menu.NavigationArrow = arrowRoot;

        var radarTarget = root.AddChild("Radar target");
        // Unlike the arrow's root, this one also takes the car's turns.
        radarTarget.Add(new FollowPlayerCar { Turns = true });
        var camera = root.AddChild("Radar camera");
        var icon = root.AddChild("Radar icon");
        icon.SetActive(false);
        var flag = camera.AddChild("Flag");
        // The flag arrays go together, one visibility for each pivot, so they must grow by the
        // same count. The icon is the same node that the navigation control receives below.
        var radarCamera = camera.Add(
            new RadarCamControl
            {
                target = radarTarget,
                tformsAttentios = [icon],
                pivotFlags = [flag],
                flagVisibles = [false],
            }
        );
        radar.Camera = radarCamera;
        var navigation = root.Add(
            new PlayerNavigationControl
            {
                pivotArrow = pivot,
                radarContr = radarCamera,
                iconTargetForRadar = icon,
            }
        );
        radar.Navigation = navigation;

        // Tied to the arrow's root and not its pivot, so the arc keeps its anchor over the car
        // while the pivot is off.
        var arc = root.AddChild("Arc guide")
            .Add(
                new SplineMove
                {
                    target = arrowRoot,
                    SpheresCount = ArcMarkers,
                    sphere = ArcMarker,
                }
            );
        root.Add(new ArcGuide { Arc = arc, Navigation = navigation });
        return navigation;
    }

    /// <summary>A thick arrow pointing along +z, bright on top and shaded on its sides so it reads edge-on too.</summary>
    private static Mesh ArrowMesh()
    {
        var (front, back, neck) = (
            ArrowLengthMetres / 2,
            -ArrowLengthMetres / 2,
            ArrowLengthMetres / 2 - ArrowHeadMetres
        );
        var (wing, shaft) = (ArrowWidthMetres / 2, ArrowShaftMetres / 2);
        // Points are x and z, in order around the edge from the tip. The faces below pick them by
        // index, so the order must not change.
        Vector2[] outline =
        [
            new(0, front),
            new(-wing, neck),
            new(-shaft, neck),
            new(-shaft, back),
            new(shaft, back),
            new(shaft, neck),
            new(wing, neck),
        ];
        var half = ArrowThicknessMetres / 2;
        var (sin, cos) = MathF.SinCos(ArrowTiltDegrees * Scalar.DegreesToRadians);
        // Tilts about the x axis within the mesh itself, leaving the node's rotation free for
        // heading. At 35 degrees the middle of the tip rises by 0.85 * sin 35, about 0.49, and the
        // tail sinks as much.
        Vector3 Tilted(float x, float y, float z) => new(x, y * cos + z * sin, z * cos - y * sin);
        Vector3 Top(Vector2 p) => Tilted(p.X, half, p.Y);
        Vector3 Bottom(Vector2 p) => Tilted(p.X, -half, p.Y);

        var builder = new MeshBuilder();
        var (face, side, under) = (Theme.Accent, Theme.Accent.Shaded(0.62f), Theme.Accent.Shaded(0.4f));
        // The outline is concave at the neck, so each face is made of two convex pieces, the head
        // and the shaft.
        builder.Polygon([Top(outline[0]), Top(outline[1]), Top(outline[6])], face);
        builder.Polygon([Top(outline[2]), Top(outline[3]), Top(outline[4]), Top(outline[5])], face);
        // The underside lists its points in the opposite order to the top, so that it faces down.
        builder.Polygon([Bottom(outline[0]), Bottom(outline[6]), Bottom(outline[1])], under);
        builder.Polygon([Bottom(outline[2]), Bottom(outline[5]), Bottom(outline[4]), Bottom(outline[3])], under);
        // One quad for each edge of the outline; the remainder joins the last point, 6, back to 0
        // and closes the rim.
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            builder.Quad(Top(a), Bottom(a), Bottom(b), Top(b), side);
        }
        return builder.Build("Navigation arrow");
    }
}
