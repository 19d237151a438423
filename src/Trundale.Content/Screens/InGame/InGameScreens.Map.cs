using Trundale.Content.Fittings;
using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    private const float TeleportButtonSide = 30;

    /// <summary>The enlarged map is as tall as a 720-line screen leaves room for.</summary>
    private const float BigMapSide = 660;
    private const float ServiceBadgeSide = 22;

    /// <summary>How far above the road a teleported vehicle is put down, in metres.</summary>
    private const float TeleportHeight = 1;

    private const float ArrivalPuffSeconds = 2;
    private const float ArrivalPuffHeight = 3.5f;

    // A ring of amber sparks where the bus lands, gone a moment after the pause window closes.
    private static readonly Template ArrivalPuff = new(
        "Teleport arrival",
        node =>
        {
            // Over the roof, where the camera sees it.
            node.AddChild("Sparks", Vector3.UnitY * ArrivalPuffHeight)
                .Add(
                    new ExplosionBurst
                    {
                        Style = new ParticleStyle
                        {
                            Material = EffectMaterials.Glow,
                            Capacity = 120,
                            Lifetime = 1.1f,
                            Speed = 6,
                            Spread = 85,
                            Acceleration = new Vector3(0, 2, 0),
                            StartSize = 1,
                            EndSize = 0.1f,
                            StartColor = Theme.Accent.WithAlpha(0.9f),
                            EndColor = Theme.Accent.WithAlpha(0),
                        },
                    }
                );
            node.Add(new LifetimeDestroyer { LifeTime = ArrivalPuffSeconds });
        }
    );

    /// <summary>The map picture with the player's arrow, the target's marker and the route line; only the pause window shows it.</summary>
    private static Node MapPage(Node stage, Town town, NGameMenu menu)
    {
        var page = stage.Group("Map").Hidden();
        var small = MapPicture(page, town, MapSide);
        var (glob1, glob2) = WorldCorners(town);
        var half = MapSide / 2;
        var loc1 = small.Picture.AddChild("Corner 1", new Vector3(-half, -half, 0));
        var loc2 = small.Picture.AddChild("Corner 2", new Vector3(half, half, 0));
        var map = page.Add(
            new MapController
            {
                Glob1 = glob1,
                Glob2 = glob2,
                lineMapTovrinCity = small.Line,
                playerArrow = small.PlayerArrow,
                targetArrow = small.TargetArrow,
            }
        );
        Assign(map, town.Location, small.Picture, loc1, loc2, small.Arrow, small.Marker);
        Services(town, small.Picture, MapSide);
        TeleportPoints(town, map, small.Picture);
        small.OnTop();
        page.Add(new MapFollowsPlayer { Map = map });
        small
            .Frame.IconButton(
                Icons.Expand,
                "EnlargeMap",
                Place.TopRight(Theme.GapSmall, Theme.GapSmall, RoundButton, RoundButton),
                Theme.Panel
            )
            .OnClick(map.OnButMap_Press);
        if (menu.pauseModeObjects is { } pause)
            BigMap(pause, town, map);
        return page;
    }

    /// <summary>
    /// The enlarged map over the whole pause window: the same picture as large as the screen holds, with its own arrow,
    /// marker and route line that the map places as it places the small one's.
    /// </summary>
    private static void BigMap(Node pause, Town town, MapController map)
    {
        var backdrop = new Sprite
        {
            Color = Theme.Night.WithAlpha(0.8f),
            TakesPointer = true,
            IsModal = true,
        };
        var overlay = pause.Put("Big map", backdrop, Place.Fill()).Node.Hidden();
        var big = MapPicture(overlay, town, BigMapSide);
        Services(town, big.Picture, BigMapSide);
        big.OnTop();
        big.Frame.IconButton(
                Icons.Close,
                "CloseMap",
                Place.TopRight(Theme.GapSmall, Theme.GapSmall, RoundButton, RoundButton),
                Theme.Panel
            )
            .OnClick(map.OnButMap_Press);
        (map.sprBigMap, map.bigMapArrow, map.bigMapTarget, map.bigMapLine) = (overlay, big.Arrow, big.Marker, big.Line);
        map.bigMapScale = BigMapSide / MapSide;
    }

    private sealed record MapView(
        Node Frame,
        Node Picture,
        LineStrip Line,
        Node Marker,
        Sprite TargetArrow,
        Node Arrow,
        Sprite PlayerArrow
    )
    {
        /// <summary>The marker and the arrow over the badges and buttons laid on the picture after them.</summary>
        public void OnTop()
        {
            Marker.MoveToLast();
            Arrow.MoveToLast();
        }
    }

    private static MapView MapPicture(Node parent, Town town, float side)
    {
        var frame = parent.Put(
            "Frame",
            new Sprite
            {
                Color = Theme.Well,
                Radius = Theme.Radius,
                Clips = true,
            },
            Place.Centre(0, 0, side, side)
        );
        var picture = frame.Node.Put(
            "Picture",
            new Sprite { Picture = town.Model.Map.Picture, Radius = Theme.Radius },
            Place.Fill()
        );
        var line = picture.Node.Put("Route", new LineStrip { Color = Theme.Bad, Width = 3 }, Place.Fill());
        line.Node.SetActive(false);

        var marker = picture.Node.Group("Target", Place.Centre(0, 0, 28, 28)).Hidden();
        var targetArrow = marker.Icon(Icons.Pin, 28, Theme.Bad, Place.Fill());
        var arrow = picture.Node.Group("Player", Place.Centre(0, 0, 26, 26));
        // Every map but Rudaveruve's turns its arrow by 180 - yaw, so that picture points down at rest.
        var face = arrow.Group("Face", Place.Fill());
        face.LocalEulerAngles = new Vector3(0, 0, town.Location == TypeLocation.Rudaveruve ? 90 : -90);
        var playerArrow = face.Icon(Icons.Play, 26, Theme.Accent, Place.Fill());
        return new MapView(frame.Node, picture.Node, line, marker, targetArrow, arrow, playerArrow);
    }

    /// <summary>Where to take on fuel and be repaired, as small badges under the teleport buttons.</summary>
    private static void Services(Town town, Node picture, float side)
    {
        void Badge(Vector3 world, Icon icon, Color color, string name)
        {
            var badge = picture.Put(
                name,
                new Sprite { Color = Theme.Panel, Radius = Sprite.Round },
                Place.Centre(0, 0, ServiceBadgeSide, ServiceBadgeSide)
            );
            badge.Node.LocalPosition = new Vector3(OnMap(town, world) * (side / MapSide), 0);
            badge.Node.Icon(icon, ServiceBadgeSide * 0.6f, color, Place.Fill(ServiceBadgeSide * 0.2f));
        }
        foreach (var station in town.Layout.PlacesOf(PlaceKind.FuelStation))
            Badge(station.Gate.Position, Icons.Fuel, Theme.Gold, "Fuel station");
        foreach (var pickup in town.Layout.PlacesOf(PlaceKind.RepairPickup))
            Badge(pickup.OnRoad.Position, Icons.Wrench, Theme.Good, "Repair pickup");
    }

    /// <summary>The plan's teleport places, as destinations of the map and buttons on its picture.</summary>
    private static void TeleportPoints(Town town, MapController map, Node picture)
    {
        var places = town.Layout.PlacesOf(PlaceKind.Teleport).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            var road = places[i].OnRoad;
            map.pointsForTeleport.Add(town.Mark($"Teleport point {i}", road.Moved(0, 0, TeleportHeight)));
            var button = picture.IconButton(
                Icons.Bolt,
                "Teleport",
                Place.Centre(0, 0, TeleportButtonSide, TeleportButtonSide),
                Theme.Panel
            );
            button.Node.LocalPosition = new Vector3(OnMap(town, road.Position), 0);
            var teleport = button.Node.Add(new TeleportButton { arrivalEffect = ArrivalPuff });
            // Online play has no jumping across town.
            button.Node.Add(new SingleMultyPlayerDisabler { onlyInSinglePlayer = true });
            button.OnClick(teleport.TeleportButton_Click, i);
        }
    }

    /// <summary>Where a world point lies on the map picture, as the map's arrow is placed: y up, from its centre.</summary>
    private static Vector2 OnMap(Town town, Vector3 world)
    {
        var map = town.Model.Map;
        var share = (new Vector2(world.X, world.Z) - map.Centre) / map.SideMetres;
        return share * MapSide;
    }

    /// <summary>Two corners of the square of the world that the map picture shows: south-west, then north-east.</summary>
    private static (Node, Node) WorldCorners(Town town)
    {
        var map = town.Model.Map;
        var half = map.SideMetres / 2;
        var first = town.Root.AddChild("Map corner 1", new Vector3(map.Centre.X - half, 0, map.Centre.Y - half));
        var second = town.Root.AddChild("Map corner 2", new Vector3(map.Centre.X + half, 0, map.Centre.Y + half));
        return (first, second);
    }

    private static void Assign(
        MapController map,
        TypeLocation location,
        Node picture,
        Node loc1,
        Node loc2,
        Node arrow,
        Node marker
    )
    {
        switch (location)
        {
            case TypeLocation.TovrinCity:
                (map.ScrollMapTovrinCity, map.Loc1_TovrinCity, map.Loc2_TovrinCity) = (picture, loc1, loc2);
                (map.arrowTformTovrinCity, map.targetTformTovrinCity) = (arrow, marker);
                break;
            case TypeLocation.TovrinVillage:
                (map.ScrollMapTovrinVillage, map.Loc1_TovrinVillage, map.Loc2_TovrinVillage) = (picture, loc1, loc2);
                (map.arrowTformTovrinVillage, map.targetTformTovrinVillage) = (arrow, marker);
                break;
            case TypeLocation.DastelCity:
                (map.ScrollMapDastelCity, map.Loc1_DastelCity, map.Loc2_DastelCity) = (picture, loc1, loc2);
                (map.arrowTformDastelCity, map.targetTformDastelCity) = (arrow, marker);
                break;
            case TypeLocation.DastelVillage:
                (map.ScrollMapDastelVillage, map.Loc1_DastelVillage, map.Loc2_DastelVillage) = (picture, loc1, loc2);
                (map.arrowTformDastelVillage, map.targetTformDastelVillage) = (arrow, marker);
                break;
            case TypeLocation.RodavizoCity:
                (map.ScrollMapRodavizo, map.Loc1_RodavizoCity, map.Loc2_RodavizoCity) = (picture, loc1, loc2);
                (map.arrowTformRodavizoCity, map.targetTformRodavizoCity) = (arrow, marker);
                break;
            case TypeLocation.Rudaveruve:
                (map.ScrollMapRudaveruve, map.Loc1_Rudaveruve, map.Loc2_Rudaveruve) = (picture, loc1, loc2);
                (map.arrowTformRudaveruve, map.targetTformRudaveruve) = (arrow, marker);
                break;
        }
    }
}
