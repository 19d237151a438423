using Trundale.Content.Locations;
using Trundale.Content.Screens;
using Trundale.Content.Sounds;
using Trundale.Content.Tables;

namespace Trundale.Content.Work;

/// <summary>The route work of a town: its managers, a route object for every route of the plan and a stop for every stop.</summary>
public static class RouteWork
{
    /// <summary>Waiting spots along each stop's platform, metres apart.</summary>
    private const int WaitingSpots = 10;

    private const float SpotSpacing = 1.6f;

    /// <summary>The markers that a halted vehicle's backward ray looks for: this wide, tall and deep, in metres.</summary>
    private const float MarkerWidth = 8;

    private const float MarkerHeight = 4;

    private const float MarkerDepth = 0.2f;

    private const float BayTriggerHeight = 4;

    /// <summary>Metres between the points of a route's lanes that the nearest route is looked for by.</summary>
    private const float TrackPointSpacing = 10;

    public static readonly string[] PhrasesPositive = ["PhraseThanks", "PhraseSmooth", "PhraseOnTime", "PhraseNiceBus"];

    public static readonly string[] PhrasesNegative = ["PhraseBumpy", "PhraseCareful", "PhraseBruised", "PhraseScared"];

    public static void Build(Town town)
    {
        var root = town.Root.AddChild("Route work");
        root.Add<NetworkView>();
        if (town.Root.GetInChildren<RoomController>(includeHidden: true) is null)
            root.AddChild("Room").Add<RoomController>();

        var inRussian = UserSettings.CurrentSystemLanguage == SystemLanguage.Russian;
        root.Add(new WorkController { workInfo = ProgressTables.Work });
        var paths = root.Add(new TransportPathController());
        root.Add(new BusController { phrasePositive = PhrasesPositive, phraseNegative = PhrasesNegative });
        root.AddChild("AudioAnnouncer").Add(new AudioAnnouncer { audioAnnounces = Announcements.Service(inRussian) });

        var stops = new Dictionary<Stop, BusStopPasControl>();
        var stopsRoot = root.AddChild("Stops");
        BusStopPasControl StopOf(Stop stop) =>
            stops.TryGetValue(stop, out var made) ? made : stops[stop] = BuildStop(stopsRoot, stop, inRussian);

        TransportPath[] PathsOf(RouteKind kind, TypeWork type) =>
            [
                .. town
                    .Layout.RoutesOf(kind)
                    .Select(
                        (route, number) =>
                        {
                            var node = root.AddChild($"Route {number + 1}");
                            node.Add<NetworkView>();
                            return node.Add(
                                new TransportPath
                                {
                                    workType = type,
                                    stops = [.. route.Stops.Select(StopOf)],
                                    lengthMetres = route.Length,
                                    track = [.. route.Line.Every(TrackPointSpacing).Select(pose => pose.Position)],
                                }
                            );
                        }
                    ),
            ];
        paths.busPaths = PathsOf(RouteKind.Bus, TypeWork.Bus);
        paths.trolleybusPaths = PathsOf(RouteKind.Trolleybus, TypeWork.Trolleybus);
        paths.tramPaths = PathsOf(RouteKind.Tram, TypeWork.Tram);
        root.Get<BusController>()!.tramWayPoints = ElectricRoutes.AddTramLoops(root, town);
        ElectricRoutes.AddWires(root, town);
        if (town.Root.GetInChildren<NGameMenu>(includeHidden: true) is { } menu)
            WorkScreens.Build(menu, paths);
    }

    /// <summary>
    /// A spot for each waiting passenger along the platform, laid by the level tools: one at every point of the line,
    /// then every other one stepped aside a little, so that a full stop looks like a queue and not a fence.
    /// </summary>
    private static Node[] WaitingSpotsOf(Node stop, Pose platform)
    {
        Vector3[] line =
        [
            .. Enumerable
                .Range(0, WaitingSpots)
                .Select(i =>
                    stop.InverseTransformPoint(platform.Moved(0, (i - WaitingSpots / 2f) * SpotSpacing).Position)
                ),
        ];
        var queue = stop.AddChild("Waiting spots");
        var spots = queue
            .Add(
                new CreateCubesUnderVerts
                {
                    road = new Mesh("Waiting line", line, new Vertex[line.Length], []),
                    ppp = queue,
                }
            )
            .CreateLights();
        queue.Add<RandomPosition>().CreateLights();
        var facing = Quaternion.LookRotation(-platform.Right);
        foreach (var spot in spots)
            spot.Rotation = facing;
        return [.. spots];
    }

    private static BusStopPasControl BuildStop(Node parent, Stop stop, bool inRussian)
    {
        var bay = stop.Bay;
        var node = parent.AddChild(stop.Name, bay.Position, bay.Rotation);
        node.Add<NetworkView>();

        var trigger = node.AddChild("Bay", new Vector3(0, BayTriggerHeight / 2, 0));
        trigger.Tag = Tags.BusStop;
        trigger.Add(
            new BoxCollider
            {
                Size = new Vector3(Stop.BayWidth + 1, BayTriggerHeight, Stop.BayLength),
                IsTrigger = true,
            }
        );

        // Thin walls across the middle and the back of the bay: a ray backwards from any door in the bay meets one
        // within half a bay, and it never starts inside one.
        foreach (var z in (float[])[0, -Stop.BayLength / 2])
        {
            var marker = node.AddChild("Marker", new Vector3(0, MarkerHeight / 2, z));
            (marker.Tag, marker.Layer) = (Tags.CheckBusStop, Layers.Zones);
            marker.Add(
                new BoxCollider { Size = new Vector3(MarkerWidth, MarkerHeight, MarkerDepth), IsTrigger = true }
            );
        }

        return node.Add(
            new BusStopPasControl
            {
                stopName = stop.Name,
                positions = WaitingSpotsOf(node, stop.Platform),
                stopAnnouncementClip = Announcements.CurrentStop(stop.Name, inRussian),
                stopAnnouncementClipIfNext = Announcements.NextStop(stop.Name, inRussian),
            }
        );
    }
}
