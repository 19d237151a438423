using Trundale.Content.Characters;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    // A walker's beat: a spawn point every so many metres of pavement, walking to a point either side of it.
    private const float BeatSpacingMetres = 38;
    private const float HalfBeatMetres = 11;

    // A beat bent by more than this round a corner would cut across the block, so none is laid there.
    private const float StraightEnough = 0.985f;

    private const float PavementTop = StreetProfile.KerbHeight + 0.02f;

    /// <summary>The town's people: their templates, both character pools, and the walkers' spawn points on the pavements.</summary>
    private static void AddPeople(Town town)
    {
        var people = town.Root.AddChild("People");
        people.Add(
            new SpawnChars
            {
                chars =
                [
                    .. Enumerable
                        .Range(0, CharacterTemplates.Count)
                        .Select(CharacterTemplates.PathOf)
                        .Select(Resources.Load<Template>),
                ],
                obstacleMask = LayerMask.Of(Layers.Vehicles, Layers.Traffic, Layers.Characters),
                kasteti = Weapons.Knuckles,
                bita = Weapons.BaseballBat,
                knife = Weapons.Knife,
                fireWeapons = [.. Weapons.Guns],
                moneyTemplates = Drops.MoneyNames,
                armourTemplates = Drops.ArmourNames,
                moneyPath = Drops.MoneyFolder,
                healthPath = Drops.ArmourFolder,
            }
        );
        people.AddChild("Pedestrian pool").Add<PoolManagerChars>();
        var room = people.AddChild("Room character pool");
        room.Add<NetworkView>();
        var pool = room.Add(new PoolManagerChars_MP { objectParent = room, path = CharacterTemplates.Folder + "/" });

        // Online, the walkers are the room's, placed by the master where some player's client asks; alone, each beat
        // hands out its own.
        var isOnline = Net.InRoom && !Net.OfflineMode;
        var beats = people.AddChild("Pedestrian spawn points");
        foreach (var pavement in town.Layout.Pavements)
        {
            for (
                var along = BeatSpacingMetres / 2;
                along + HalfBeatMetres < pavement.Length;
                along += BeatSpacingMetres
            )
                AddBeat(beats, pavement, along, isOnline);
        }
        if (isOnline)
        {
            pool.charsSpawners = [.. beats.Children.Select(beat => beat.Get<VisibleControlChars_MP>()!)];
            var table = people.AddChild("Pedestrian spawn table");
            table.Add<NetworkView>();
            table.Add<TrafficCharsController>();
        }
        LeadPassengersAway(town.Root, beats);
    }

    // Who gets off at a stop walks to the nearest beat on the stop's own pavement, and then walks it.
    private static void LeadPassengersAway(Node root, Node beats)
    {
        foreach (var stop in root.AllInChildren<BusStopPasControl>(includeHidden: true))
        {
            var platform = (stop.positions.FirstOrDefault() ?? stop.Node).Position;
            var nearest = beats
                .Children.OrderBy(spawn => Vector3.DistanceSquared(spawn.Position, platform))
                .Take(2)
                .ToList();
            stop.nearestSpawner = nearest.ElementAtOrDefault(0);
            stop.secondNearestSpawner = nearest.ElementAtOrDefault(1);
        }
    }

    private static void AddBeat(Node parent, Polyline pavement, float along, bool isOnline)
    {
        var (from, to) = (pavement.PoseAt(along - HalfBeatMetres), pavement.PoseAt(along + HalfBeatMetres));
        if (Vector3.Dot(from.Forward, to.Forward) < StraightEnough)
            return;
        var lift = new Vector3(0, PavementTop, 0);
        var centre = pavement.PoseAt(along);
        var spawn = parent.AddChild("Spawn point", centre.Position + lift, Quaternion.LookRotation(centre.Forward));
        Node[] points =
        [
            spawn.AddChild("Walk point 0", spawn.InverseTransformPoint(to.Position + lift)),
            spawn.AddChild("Walk point 1", spawn.InverseTransformPoint(from.Position + lift)),
        ];
        if (isOnline)
            spawn.Add(new VisibleControlChars_MP { wayPoints = points });
        else
            spawn.Add(new VisibleControlChars { wayPoints = points });
    }
}
