namespace Trundale.Platform.Navigation;

/// <summary>Finds the way to a destination, and either walks its node there or only tells a driver where to head.</summary>
public sealed class NavAgent : Component
{
    private const float OnMeshMetres = 5;
    private const float ReplanSeconds = 0.5f;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private double plannedAt;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Metres kept from corners and obstacles.</summary>
    public float Radius { get; set; } = 0.4f;

    public float StoppingDistance { get; set; }

    public NavAreas Areas { get; set; } = NavAreas.All;

    /// <summary>False for an agent carried by something else, such as a car, which steers by <see cref="DesiredVelocity"/>.</summary>
    public bool MovesNode { get; set; } = true;

    public Vector3? Destination { get; private set; }

    public bool IsOnMesh => NavSurface.NearestPoint(Node.Position, OnMeshMetres, Areas) is not null;

    /// <summary>The kind of ground nearest to the agent, whether it is allowed there or not.</summary>
    public NavAreas AreaUnderfoot => NavSurface.NearestPoint(Node.Position, OnMeshMetres)?.Area ?? NavAreas.None;

    public bool HasPath => nextCorner < corners.Count;

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Node.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                distance += (corners[i] - from).XZ.Length();
            return distance;
        }
    }

    /// <summary>Level, towards the next corner of the path; zero without one.</summary>
    public Vector3 DesiredVelocity =>
        HasPath ? (corners[nextCorner] - Node.Position).Flat.Normalized * Speed : Vector3.Zero;

    /// <summary>Plans the way at once; false when the agent or the destination is off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        Replan();
        return HasPath;
    }

    /// <summary>Plans again from where the node is now, after it was moved by something else.</summary>
    public void Replan()
    {
        (nextCorner, plannedAt) = (1, Time.Elapsed);
        if (Destination is { } destination)
            NavSurface.FindPath(Node.Position, destination, Areas, corners, Radius);
    }

    protected override void OnFrame()
    {
        if (MovesNode)
            Walk();
        else if (Time.Elapsed - plannedAt >= ReplanSeconds)
            Replan();
        else if (nextCorner < corners.Count - 1 && HasPassed(nextCorner))
            nextCorner++;
    }

    private bool HasPassed(int corner) =>
        Vector3.Dot(corners[corner] - Node.Position, (corners[corner] - corners[corner - 1]).Flat.Normalized) < Radius;

    private void Walk()
    {
        if (!HasPath || RemainingDistance <= StoppingDistance)
            return;
        if (!DesiredVelocity.IsNearlyZero)
            Node.Rotation = Quaternion.RotateTowards(
                Node.Rotation,
                Quaternion.LookRotation(DesiredVelocity),
                TurnSpeed * Time.Delta
            );
        var position = Vector3.MoveTowards(Node.Position, corners[nextCorner], Speed * Time.Delta);
        Node.Position = position;
        if (position == corners[nextCorner])
            nextCorner++;
    }
}
