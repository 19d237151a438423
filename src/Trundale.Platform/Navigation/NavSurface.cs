namespace Trundale.Platform.Navigation;

/// <summary>Puts a navigation mesh into the scene, and answers the scene's questions about it.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    /// <summary>How far from the mesh a path may be asked to start or end.</summary>
    private const float SnapMetres = 5;

    private readonly PathSearch search = new(mesh);

    public NavMesh Mesh => mesh;

    public override int Priority => Priorities.Host;

    internal static NavSurface? Instance => Singleton<NavSurface>.Instance;

    internal List<NavObstacle> Obstacles { get; } = [];

    public static NavHit? NearestPoint(Vector3 point, float maxDistance, NavAreas areas = NavAreas.All) =>
        Instance?.Mesh.NearestPoint(point, maxDistance, areas);

    /// <summary>
    /// Fills in the corners of the shortest way and returns whether it arrives. If it does not, the corners lead as
    /// near as one can get; there are none when either end is off the mesh.
    /// </summary>
    /// <param name="clearance">Metres to keep from corners and obstacles.</param>
    public static bool FindPath(Vector3 from, Vector3 to, NavAreas areas, List<Vector3> corners, float clearance = 0)
    {
        corners.Clear();
        if (
            Instance is not { } surface
            || NearestPoint(from, SnapMetres, areas) is not { } start
            || NearestPoint(to, SnapMetres, areas) is not { } goal
        )
            return false;
        var arrives = surface.search.Find(start, goal, areas, clearance, corners);
        foreach (var obstacle in surface.Obstacles)
            obstacle.Divert(corners, clearance);
        return arrives;
    }

    protected override void OnCreate() => Singleton<NavSurface>.TakeOver(this);
}
