namespace Trundale.Content.Locations;

/// <summary>The lie of the land: one smooth surface that the roads follow, and the waters cut into it.</summary>
public sealed class Landform
{
    public const float WaterLevel = -2.6f;

    /// <summary>How far from the water's edge the bank begins.</summary>
    public const float BankWidth = 16;

    private const float OutskirtsWidth = 90;
    private const float RimWidth = 330;
    private const float ValleyWidth = 260;

    private readonly TownPlan plan;

    internal Landform(TownPlan plan)
    {
        this.plan = plan;
        Min = plan.Points.Values.Aggregate(Vector2.Min) - new Vector2(OutskirtsWidth);
        Max = plan.Points.Values.Aggregate(Vector2.Max) + new Vector2(OutskirtsWidth);
        Waters = [.. plan.Waters.Select(water => (water, Curves.Rounded(water.Course, 300, 6)))];
    }

    /// <summary>With <see cref="Max"/>, the world x and z of the part that can be driven on.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public IReadOnlyList<(WaterPlan Plan, Polyline Course)> Waters { get; }

    /// <summary>The height of the carriageway, were there one at this place.</summary>
    public float HeightAt(Vector2 place)
    {
        var height = 0f;
        for (var i = 0; i < plan.Hills.Count; i++)
        {
            var hill = plan.Hills[i];
            height += hill.Height * Scalar.SmoothStep(1 - Vector2.Distance(place, hill.At) / hill.Radius);
        }

        var outside = DistanceOutside(place);
        if (outside == 0)
            return height;
        var valley = Scalar.SmoothStep((ShoreAt(place).Distance - 2 * BankWidth) / ValleyWidth);
        return height + plan.RimHeight * Scalar.SmoothStep(outside / RimWidth) * (0.5f + Noise(place / 210)) * valley;
    }

    public Vector3 OnGround(Vector3 point, float lift = 0) => point with { Y = HeightAt(point.XZ) + lift };

    public Polyline Drape(IEnumerable<Vector3> points, float lift = 0) =>
        new(points.Select(point => OnGround(point, lift)));

    public float DistanceOutside(Vector2 place) => Vector2.Distance(place, Vector2.Clamp(place, Min, Max));

    /// <summary>The distance to the nearest water's edge, negative over water, and whether that edge is a quay.</summary>
    public (float Distance, bool IsQuay) ShoreAt(Vector2 place)
    {
        var nearest = (Distance: float.MaxValue, IsQuay: false);
        for (var i = 0; i < Waters.Count; i++)
        {
            var (water, course) = Waters[i];
            var distance = course.Project(place.AtHeight(0)).Away - water.Width / 2;
            if (distance < nearest.Distance)
                nearest = (distance, water.HasQuays);
        }
        return nearest;
    }

    /// <summary>A smooth pattern in 0..1 whose blotches are about one unit across.</summary>
    public float Noise(Vector2 place)
    {
        var (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (u, v) = (Scalar.SmoothStep(place.X - x), Scalar.SmoothStep(place.Y - z));
        return Scalar.Lerp(Scalar.Lerp(At(x, z), At(x + 1, z), u), Scalar.Lerp(At(x, z + 1), At(x + 1, z + 1), u), v);

        float At(int column, int row)
        {
            var bits = (uint)(column * 374761393 + row * 668265263 + plan.Seed);
            bits = (bits ^ (bits >> 13)) * 1274126177;
            return (bits >> 16) / 65535f;
        }
    }
}
