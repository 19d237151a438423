namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>A directed edge of the road graph with its parallel lanes, lane 0 nearest to the centre line.</summary>
public sealed class Edge
{
    private const float Degenerate = 1e-5f;

    public WayPoint? from;
    public WayPoint? to;
    public int linesCount;

    /// <summary>In metres, as are the three offsets: sideways, to the right of the centre line, of lane 0.</summary>
    public float lineWidth;

    public float centerLinesOffset;

    /// <summary>The first lane's offset at the start waypoint.</summary>
    public float fromWPCenterOffset;

    /// <summary>The first lane's offset at the end waypoint.</summary>
    public float toWPCenterOffset;

    public List<Line> lines = [];

    public Vector3 Direction => (to?.Position ?? default) - (from?.Position ?? default);

    /// <summary>The level perpendicular to the right of the travel direction.</summary>
    public Vector3 OffsetDirection
    {
        get
        {
            var cross = Vector3.Cross(Direction, -Vector3.UnitY);
            return cross.Length() <= Degenerate ? Vector3.Zero : Vector3.Normalize(cross);
        }
    }

    /// <summary>The straight length; the search counts edges, not metres.</summary>
    public float Weight => Direction.Length();

    public float GetLineOffset(int lane) => lineWidth / 2 + centerLinesOffset + lineWidth * lane;

    public float GetLineStartOffset(int lane) => lineWidth / 2 + fromWPCenterOffset + lineWidth * lane;

    public float GetLineEndOffset(int lane) => lineWidth / 2 + toWPCenterOffset + lineWidth * lane;

    public void RecalculateLines()
    {
        lines.Clear();
        if (from is null || to is null)
            return;
        var (start, end, side) = (from.Position, to.Position, OffsetDirection);
        for (var lane = 0; lane < linesCount; lane++)
            lines.Add(new Line(start + side * GetLineStartOffset(lane), end + side * GetLineEndOffset(lane)));
    }
}
