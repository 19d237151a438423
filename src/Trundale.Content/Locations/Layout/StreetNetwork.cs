/*
 * Builds the road graph in passes whose order matters. Lay links the plan's neighbouring points,
 * makes a junction where more than two links meet, and follows the points in between to give each
 * street a pair of opposite ways. TrimToMouths then cuts the centre lines back, for which the
 * exits must all be in place, and LayLanes offsets lanes from the trimmed lines and joins them
 * with turns.
 */
namespace Trundale.Content.Locations;

/// <summary>Turns a plan's points and streets into junctions, ways and lanes.</summary>
internal static class StreetNetwork
{
    /// <summary>Wide enough for the rear wheels of a 12 m bus that keeps to its lane.</summary>
    private const float KerbRadius = 10.5f;

    private const float BendRadius = 70;
    private const float BendDegreesPerSegment = 5;
    private const float LongestStretch = 12;
    private const int TurnSegments = 10;
    /// <summary>
    /// Mouth treats two exits within this of a straight line as one road running through; LayLanes
    /// leaves right turns at least this sharp to the kerb lane.
    /// </summary>
    private const float SharpTurnDegrees = 35;

    public static IReadOnlyList<Junction> Lay(TownPlan plan, Landform land)
    {
        // A street through "a b c" gives the links a-b and b-c and their reverses, so b has two
        // links and is a mere bend unless another street meets it.
        var links = plan
            .Streets.SelectMany(street =>
            {
                var names = TownPlan.Names(street.Through);
                return names.Zip(names.Skip(1), (from, to) => new Link(from, to, street.Kind));
            })
            .SelectMany(link => new[] { link, new Link(link.To, link.From, link.Kind) })
            .ToLookup(link => link.From);
        if (links.FirstOrDefault(point => point.Count() < 2 || !plan.Points.ContainsKey(point.Key)) is { } faulty)
            throw new InvalidDataException($"The point \"{faulty.Key}\" is a dead end or has no position.");

        var signals = TownPlan.Names(plan.Signals);
        List<Junction> junctions =
        [
            .. from point in links
            where point.Count() > 2
            select new Junction(
                point.Key,
                land.OnGround(plan.Points[point.Key].AtHeight(0)),
                signals.Contains(point.Key)
            ),
        ];

        List<Way> streets = [];
        foreach (var from in junctions)
        {
            foreach (var link in links[from.Name])
            {
                List<string> names = [from.Name, link.To];
                // At a bend, the walk takes the link that does not lead back, until it reaches a
                // junction.
                while (links[names[^1]].Count() == 2)
                    names.Add(links[names[^1]].First(onward => onward.To != names[^2]).To);
                var to = junctions.First(junction => junction.Name == names[^1]);
                // The walk finds a street from both ends, but Way makes both directions itself, so
                // only the walk from the earlier junction counts. A street that returns to its own
                // junction is dropped too.
                if (junctions.IndexOf(to) <= junctions.IndexOf(from))
                    continue;

                var centre = Curves.Rounded(
                    [.. names.Select(name => plan.Points[name])],
                    BendRadius,
                    BendDegreesPerSegment
                );
                var way = new Way(land, link.Kind, from, to, centre);
                from.AddExit(way);
                to.AddExit(way.Opposite);
                streets.Add(way);
            }
        }

        TrimToMouths(streets, land);
        LayLanes([.. junctions.SelectMany(junction => junction.Exits)], land);
        return junctions;
    }

    private static void TrimToMouths(List<Way> streets, Landform land)
    {
        // Measures each cut before any centre changes, since Mouth reads the start directions of
        // the neighbouring exits.
        var trimmed = streets.ConvertAll(way => way.Centre.Slice(Mouth(way), way.Centre.Length - Mouth(way.Opposite)));
        foreach (var (way, centre) in streets.Zip(trimmed))
        {
            way.Centre = land.Drape(Curves.Divided(centre, LongestStretch).Points);
            way.Opposite.Centre = way.Centre.Reversed();
        }
    }

    /// <summary>How far from the junction's middle an exit's kerbs have finished rounding their corners.</summary>
    private static float Mouth(Way exit) =>
        exit
            .From.Exits.Where(other => other != exit)
            .Max(other =>
            {
                var degrees = Vector3.Angle(exit.Centre.Start.Forward, other.Centre.Start.Forward);
                // Near 180 degrees the sine below approaches zero and the kerbs hardly turn.
                if (degrees > 180 - SharpTurnDegrees)
                    return KerbRadius;
                var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
                // Where a kerb arc's centre lies along the exit: two kerbs at 4.5 m give 15 m at
                // 90 degrees and about 26 m at 60.
                return (other.Profile.Kerb + KerbRadius + (exit.Profile.Kerb + KerbRadius) * cos) / sin;
            });

    private static void LayLanes(IReadOnlyList<Way> ways, Landform land)
    {
        // Lanes must exist on all ways before the turns below can look up the ones they lead into.
        foreach (var way in ways)
            way.Lanes =
            [
                .. Enumerable
                    .Range(0, way.Profile.Lanes)
                    .Select(i => new Lane(way, way.Line(way.Profile.LaneCentre(i)), isTurn: false)),
            ];

        foreach (var lane in ways.SelectMany(way => way.Lanes))
        {
            // Gives one turn for each lane of each permitted exit, never straight back along the
            // same street.
            lane.Next =
            [
                .. from exit in lane.Way.To.Exits
                where exit != lane.Way.Opposite
                let degrees = Vector3.SignedAngle(lane.Line.End.Forward, exit.Centre.Start.Forward, Vector3.Up)
                where degrees < SharpTurnDegrees || lane == lane.Way.Lanes[0]
                from next in exit.Lanes
                let curve = land.Drape(Curves.Between(lane.Line.End, next.Line.Start, TurnSegments))
                select new Lane(lane.Way, curve, isTurn: true) { Next = [next] },
            ];
        }
    }

    private sealed record Link(string From, string To, StreetKind Kind);
}
