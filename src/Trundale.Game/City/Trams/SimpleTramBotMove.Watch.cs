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
            if (
                forwardChecker is not null
                && Physics3D.Raycast(
                    forwardChecker.Position,
                    forwardChecker.Forward,
                    LookAheadMetres,
                    new QueryFilter(carMask, Ignoring: Node),
                    out _
                )
            )
            {
                Halt(CarHaltSeconds);
                // Eased down at its usual rate a tram would roll some metres on into what it saw, and nothing stops
                // a kinematic body; so it pulls up within a few.
                speed = MathF.Min(speed, CarPullUpShare);
            }
        }
    }

    private void Show(bool on)
    {
        foreach (var mesh in myMeshs)
            mesh.Enabled = on;
        visible = on;
    }
}
