using SkiaSharp;
using Trundale.Content.Locations;
using Trundale.Content.Screens;

namespace Trundale.Content.Work;

/// <summary>The taxi work of a town: its order manager, a pick-up and a drop-off at the kerb of each street, the marker.</summary>
public static class TaxiWork
{
    // The pick-up's zone reaches from the pavement over the kerb lane: this long along the street, this deep.
    private const float ZoneLength = 12;
    private const float ZoneHeight = 4;
    private const float ZoneDepth = 5;

    private const float MarkerLength = 7;
    private const float MarkerWidth = 2.8f;

    // A passenger who got out walks this far back from the kerb before leaving.
    private const float WalkAwayMetres = 1.2f;

    private static readonly Color Amber = Color.Hex(0xf4bd1c);

    public static void Build(Town town)
    {
        var root = town.Root.AddChild("Taxi work");
        root.Add<NetworkView>();
        var controller = root.Add(new TaxiController { stopPlaceTemplate = Marker });
        var places = town.Layout.PlacesOf(PlaceKind.Taxi).ToArray();
        var pickUps = root.AddChild("Pick-ups");
        controller.spawnPassengerPoints =
        [
            .. places.Where(place => place.Name == TownLayout.TaxiPickUp).Select(place => PickUp(pickUps, place)),
        ];
        var dropOffs = root.AddChild("Drop-offs");
        controller.spawnFinishPoints =
        [
            .. places.Where(place => place.Name == TownLayout.TaxiDropOff).Select(place => DropOff(dropOffs, place)),
        ];
        if (town.Root.GetInChildren<NGameMenu>(includeHidden: true) is { } menu)
            TaxiScreens.Build(menu, controller);
    }

    /// <summary>On the pavement, facing the road, with its zone over the kerb lane in front.</summary>
    private static Node PickUp(Node parent, TownPlace place)
    {
        var pavement = place.OnPavement;
        var node = parent.AddChild($"Pick-up {parent.Children.Count}", pavement.Position, pavement.Rotation);
        node.Tag = Tags.PassengerTaxi;
        node.Layer = Layers.Zones;
        var toLane = Vector3.Distance(pavement.Position.XZ.AtHeight(0), place.OnRoad.Position.XZ.AtHeight(0));
        node.Add(
            new BoxCollider
            {
                Center = new Vector3(0, ZoneHeight / 2, toLane),
                Size = new Vector3(ZoneLength, ZoneHeight, ZoneDepth),
                IsTrigger = true,
            }
        );
        node.Add<PointPassengerBehaviour>();
        return node;
    }

    /// <summary>In the kerb lane, facing the way of travel; the passenger walks off to the back of the pavement.</summary>
    private static Node DropOff(Node parent, TownPlace place)
    {
        var road = place.OnRoad;
        var node = parent.AddChild($"Drop-off {parent.Children.Count}", road.Position, road.Rotation);
        var gate = place.Gate.Moved(0, WalkAwayMetres);
        var away = node.AddChild("Walk away");
        away.SetPose(gate.Position, gate.Rotation);
        node.Add(new PointFinishBehaviour { targetTransform = away });
        return node;
    }

    private static readonly Lazy<Mesh> BayMesh = new(() =>
    {
        var mesh = new MeshBuilder();
        var (x, z) = (MarkerWidth / 2, MarkerLength / 2);
        mesh.Quad(
            new(-x, 0, -z),
            new(-x, 0, z),
            new(x, 0, z),
            new(x, 0, -z),
            Color.White,
            Vector2.Zero,
            new Vector2(MarkerLength / MarkerWidth, 1)
        );
        return mesh.Build("Taxi bay");
    });

    // One chevron a repeat across the texture's width, which the marker scrolls along the bay.
    private static readonly Lazy<Texture> Chevrons = new(() =>
        Texture.Draw(
            "Taxi chevrons",
            64,
            64,
            canvas =>
            {
                canvas.Clear(new SKColor(0xf4, 0xbd, 0x1c, 0x38));
                using var paint = new SKPaint { Color = new SKColor(0xf4, 0xbd, 0x1c, 0xe0), IsAntialias = true };
                using var path = SKPath.ParseSvgPathData("M8 4L36 32L8 60H26L54 32L26 4Z");
                canvas.DrawPath(path, paint);
            },
            repeats: true
        )
    );

    /// <summary>A glowing amber bay on the road whose chevrons run forward, with the zone the taxi halts in.</summary>
    public static Template Marker { get; } =
        new(
            "Taxi stop place",
            root =>
            {
                root.Tag = Tags.StopPlace;
                root.Layer = Layers.Zones;
                root.Add(
                    new BoxCollider
                    {
                        Center = new Vector3(0, ZoneHeight / 2, 0),
                        Size = new Vector3(MarkerWidth + 0.6f, ZoneHeight, MarkerLength),
                        IsTrigger = true,
                    }
                );
                var bay = root.AddChild("Bay", new Vector3(0, 0.04f, 0));
                var material = new Material
                {
                    Texture = Chevrons.Value,
                    Color = Color.White,
                    Emission = Amber.Shaded(0.5f),
                    Blend = BlendMode.Transparent,
                    IsUnlit = true,
                };
                bay.Add(new MeshRenderer(BayMesh.Value) { Material = material, CastsShadows = false });
                bay.Add(new StopPlaceAnim { mat = material });
            }
        );
}
