namespace Trundale.Content.Locations;

/// <summary>Which ground is spoken for, square metre by square metre. Streets and water are from the start.</summary>
internal sealed class Plots
{
    /// <summary>Under half a cell's diagonal, so that a turned rectangle misses no cell.</summary>
    private const float StepMetres = 0.7f;

    private readonly Vector2 origin;
    private readonly bool[,] taken;

    public Plots(TownLayout layout)
    {
        origin = layout.Land.Min;
        var size = layout.Land.Max - origin;
        taken = new bool[(int)size.X, (int)size.Y];

        foreach (var way in layout.Ways)
        {
            var edge = way.Profile.PavementEdge;
            Take(way.Line(edge / 2), edge);
            Take(way.Corner(street => street.PavementEdge - 5), 10);
        }
        foreach (var junction in layout.Junctions)
        {
            Take(new Pose(junction.Position, Vector3.Forward), new Vector2(16));
            // A wide junction reaches far beyond that square: its whole fan of asphalt is taken.
            foreach (var rim in junction.Approaches.SelectMany(way => way.JunctionRim))
                Take(new Polyline([junction.Position, rim]), 4);
        }
        // Where streets meet at a narrow angle the turns sweep over ground that neither street's strip covers.
        foreach (var turn in layout.Lanes.Where(lane => lane.IsTurn))
            Take(turn.Line, turn.Way.Profile.LaneWidth + 1);
        foreach (var (water, course) in layout.Land.Waters)
        {
            var reach = water.Width / 2 + (water.HasQuays ? Waterside.PromenadeWidth : Landform.BankWidth / 2);
            Take(
                new Polyline([
                    course.Start.Moved(0, -reach).Position,
                    .. course.Points,
                    course.End.Moved(0, reach).Position,
                ]),
                2 * reach
            );
        }
    }

    /// <param name="size">Across and along the pose.</param>
    public bool IsFree(Pose centre, Vector2 size) => Visit(centre, size, take: false);

    public void Take(Pose centre, Vector2 size) => Visit(centre, size, take: true);

    public bool TryTake(Pose centre, Vector2 size)
    {
        if (!IsFree(centre, size))
            return false;
        Take(centre, size);
        return true;
    }

    public void Take(Polyline line, float width)
    {
        foreach (var pose in line.Every(3))
            Take(pose, new Vector2(width, 4));
    }

    private bool Visit(Pose centre, Vector2 size, bool take)
    {
        var (right, forward) = (centre.Right.XZ, centre.Forward.Flat.Normalized.XZ);
        var corner = centre.Position.XZ - origin - (right * size.X + forward * size.Y) / 2;
        for (var across = 0f; across <= size.X; across += StepMetres)
        {
            for (var along = 0f; along <= size.Y; along += StepMetres)
            {
                var place = corner + right * across + forward * along;
                var (x, z) = ((int)place.X, (int)place.Y);
                var isInside = (uint)x < taken.GetLength(0) && (uint)z < taken.GetLength(1);
                if (!take && (!isInside || taken[x, z]))
                    return false;
                if (take && isInside)
                    taken[x, z] = true;
            }
        }
        return true;
    }
}
