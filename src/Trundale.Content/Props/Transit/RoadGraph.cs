using Trundale.Content.Locations;
using Trundale.Game.City.CustomRoadNavigation;

namespace Trundale.Content.Props.Transit;

/// <summary>
/// The road graph the bot bus drives: every lane of the plan, streets and turns alike, cut into straight pieces of at
/// most <see cref="PieceMetres"/>, one waypoint at each cut and one edge of a single lane along each piece. A lane's
/// end and the starts of the lanes after it meet at one waypoint, so the graph turns wherever the lanes do.
/// </summary>
public static class RoadGraph
{
    private const float PieceMetres = 8;

    /// <summary>Metres within which two lane ends are one waypoint.</summary>
    private const float JoinMetres = 0.3f;

    public static IReadOnlyDictionary<Lane, WayPoint[]> Lay(Node parent, TownLayout layout)
    {
        var root = parent.AddChild("Road graph");
        var byLane = new Dictionary<Lane, WayPoint[]>();
        var joints = new List<WayPoint>();
        WayPoint At(Vector3 position)
        {
            var near = joints.FirstOrDefault(point =>
                Vector3.DistanceSquared(point.Node.Position, position) < JoinMetres * JoinMetres
            );
            if (near is not null)
                return near;
            var made = root.AddChild($"WayPoint {root.Children.Count}", position).Add<WayPoint>();
            joints.Add(made);
            return made;
        }
        foreach (var lane in layout.Lanes)
        {
            var line = lane.Line;
            var pieces = Math.Max(1, (int)MathF.Ceiling(line.Length / PieceMetres));
            var chain = new WayPoint[pieces + 1];
            chain[0] = At(line.Points[0]);
            for (var i = 1; i < pieces; i++)
                chain[i] = root.AddChild($"WayPoint {root.Children.Count}", line.PointAt(line.Length * i / pieces))
                    .Add<WayPoint>();
            chain[pieces] = At(line.Points[^1]);
            for (var i = 0; i < pieces; i++)
                Link(chain[i], chain[i + 1]);
            byLane[lane] = chain;
        }
        foreach (var (lane, chain) in byLane)
        foreach (var next in lane.Next)
            if (byLane[next][0] != chain[^1])
                Link(chain[^1], byLane[next][0]);
        return byLane;
    }

    private static void Link(WayPoint from, WayPoint to)
    {
        if (from != to && !RoadSystem.CheckLink(from, to))
            from.links.Add(
                new Edge
                {
                    from = from,
                    to = to,
                    linesCount = 1,
                }
            );
    }
}
