using Trundale.Game.City.CustomRoadNavigation;

namespace Trundale.Game.City.Trams;

public sealed partial class SimpleTramBotMove
{
    private const float WatchSeconds = 0.2f;

    /// <summary>150 m, squared.</summary>
    private const float ShowWithinSquared = 22500;

    private const float LookAheadMetres = 20;
    private const float CarHaltSeconds = 3;

    /// <summary>The share of full speed a tram keeps when it sees a car ahead, and so loses in a quarter of a second.</summary>
    private const float CarPullUpShare = 0.2f;

    public Renderer[] myMeshs = [];
    public Node? player;
    public bool visible;
    public float dist;
    public Node? forwardChecker;

    /// <summary>The vehicle that the tram last stood waiting for, until a look ahead finds the rails clear.</summary>
    public Node? heldBy;

    /// <summary>In metres: the tram's width, which its look ahead covers.</summary>
    public float lookWidth = 2.5f;

    /// <summary>How far inside the tram's sides its side rays run.</summary>
    private const float SideRayInset = 0.15f;

    /// <summary>What the tram waits for: any vehicle, whoever drives it.</summary>
    public LayerMask carMask = Layers.AnyVehicle;

    // A car is looked for again every check, so one that drives off, goes back to its pool or is destroyed
    // holds the tram no more than the last halt it earned.
    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (player is not null && player.IsAlive())
            {
                dist = Vector3.DistanceSquared(Node.Position, player.Position);
                if (dist > ShowWithinSquared && visible)
                    Show(false);
                else if (dist < ShowWithinSquared && !visible)
                    Show(true);
            }
            heldBy = null;
            if (NearestAhead() is { } ahead)
            {
                heldBy = ahead.Collider.Node.GetInParents<Body>()?.Node ?? ahead.Collider.Node;
                Halt(CarHaltSeconds);
                // Eased down at its usual rate a tram would roll some metres on into what it saw, and nothing stops
                // a kinematic body; so it pulls up within a few.
                speed = MathF.Min(speed, CarPullUpShare);
            }
        }
    }

    // Three rays, down the middle and along both sides: a car that stands half across the rails is missed by one
    // down the middle, and nothing stops a kinematic tram from driving into it and over it.
    private RayHit? NearestAhead()
    {
        if (forwardChecker is null)
            return null;
        var from = Helpers.FromMiddle(Node, forwardChecker, out var behind);
        var side = forwardChecker.Right * MathF.Max(lookWidth / 2 - SideRayInset, 0);
        var filter = new QueryFilter(carMask, Ignoring: Node);
        RayHit? nearest = null;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side])
        {
            if (
                Physics3D.Raycast(from + offset, forwardChecker.Forward, LookAheadMetres + behind, filter, out var hit)
                && (nearest is not { } sofar || hit.Distance < sofar.Distance)
            )
                nearest = hit;
        }
        return nearest;
    }

    private void Show(bool on)
    {
        foreach (var mesh in myMeshs)
            mesh.Enabled = on;
        visible = on;
    }
}
