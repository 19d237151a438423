namespace Trundale.Content.Locations;

public sealed partial class TownLayout
{
    /// <summary>How much farther away a lane counts as being when it runs against the heading.</summary>
    private const float WrongWayMetres = 24;

    /// <summary>The lane nearest to a point and the distance along it; with a heading, one that runs that way.</summary>
    public (Lane Lane, float Along) NearestLane(Vector3 point, Vector3 heading = default)
    {
        var (nearest, least) = ((Lanes[0], 0f), float.MaxValue);
        for (var i = 0; i < Lanes.Count; i++)
        {
            var (along, away) = Lanes[i].Line.Project(point);
            var agreement = Vector3.Dot(Lanes[i].Line.PoseAt(along).Forward, heading.Normalized);
            var cost = away + WrongWayMetres * (1 - agreement) / 2;
            if (cost < least)
                (nearest, least) = ((Lanes[i], along), cost);
        }
        return nearest;
    }

    /// <summary>The shortest lawful drive from the lane nearest to one pose to the lane nearest to another.</summary>
    /// <param name="to">Its forward may be zero when any direction of arrival will do.</param>
    public Polyline FindPath(Pose from, Pose to)
    {
        var (start, startAlong) = NearestLane(from.Position, from.Forward);
        var (goal, goalAlong) = NearestLane(to.Position, to.Forward);
        var (alongside, away) = goal.Line.Project(start.Line.PointAt(startAlong));
        var isBeside = start == goal || (!start.IsTurn && start.Way == goal.Way && away < start.Way.Profile.LanesEdge);
        if (isBeside && goalAlong > alongside - 1)
            return goal.Line.Slice(MathF.Max(0, MathF.Min(alongside, goalAlong - 1)), MathF.Max(goalAlong, 1));

        return Polyline.Join([
            start.Line.Slice(startAlong, start.Line.Length),
            .. LanesBetween(start, goal).Select(lane => lane.Line),
            goal.Line.Slice(0, goalAlong),
        ]);
    }

    private static IEnumerable<Lane> LanesBetween(Lane start, Lane goal)
    {
        Dictionary<Lane, Lane> cameFrom = [];
        PriorityQueue<Lane, float> open = new([(start, 0)]);
        while (!cameFrom.ContainsKey(goal) && open.TryDequeue(out var lane, out var metres))
        {
            foreach (var next in lane.Next.Where(next => cameFrom.TryAdd(next, lane)))
                open.Enqueue(next, metres + next.Line.Length);
        }

        Stack<Lane> path = [];
        for (var lane = cameFrom[goal]; lane != start; lane = cameFrom[lane])
            path.Push(lane);
        return path;
    }
}
