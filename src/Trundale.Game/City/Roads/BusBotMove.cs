using Trundale.Game.City.Props;

namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>
/// The decorative bot bus: a closed route through its waypoints handed to its driver, a halt at each stop of its way,
/// and its meshes hidden while the player is far. It carries nobody and sends nothing; every client runs its own.
/// </summary>
public sealed class BusBotMove : Component
{
    private const float CheckSeconds = 0.5f;

    /// <summary>150 m, squared.</summary>
    private const float ShowWithinSquared = 22500;

    /// <summary>Metres from the front axle to a stop's point at which the bus pulls up.</summary>
    private const float StopReach = 4;

    private const float StopSeconds = 8;

    /// <summary>How long a wrecked bus stands smouldering before it is put right and drives on.</summary>
    private const float WreckSeconds = 20;

    /// <summary>Metres the bus must leave a stop behind before that stop can halt it again.</summary>
    private const float LeaveStopMetres = 30;

    public Node[] wayPoints = [];
    public Vector3[] marsh1Points = [];
    public Renderer[] myMeshs = [];
    public Node? player;

    /// <summary>Where the bus halts along its way, beside each stop's bay.</summary>
    public Vector3[] stopPoints = [];

    /// <summary>The bus's smoke, fire and wreck, if it has them.</summary>
    public CarWreckEffects? wreck;

    public bool visible;
    public float dist;

    private HardCarAI? driver;
    private int servedStop = -1;

    public Path? currentPath { get; private set; }

    protected override void OnStart()
    {
        marsh1Points = [.. wayPoints.Select(point => point.Position)];
        currentPath = RoadSystem.GetPathQuickLoop(marsh1Points);
        driver = Node.Get<HardCarAI>();
        if (driver is null || !currentPath.valid)
        {
            // Without a drivable route the bus stays parked where it stands, switched off.
            Log.Warning("The bot bus has no route it can drive", this);
            return;
        }
        driver.CurrentPath = currentPath;
        driver.Enabled = true;
        if (Node.Get<HardCarEngine>() is { } engine)
            engine.Enabled = true;
        StartRoutine(WatchDistance());
        wreck?.Wrecked += OnWrecked;
    }

    private void OnWrecked(CarWreckEffects effects)
    {
        driver?.HoldFor(WreckSeconds);
        CallAfter(WreckSeconds, effects.ResetEffects);
    }

    protected override void OnPhysicsStep()
    {
        if (driver?.engine?.frontAxle is not { } axle)
            return;
        for (var i = 0; i < stopPoints.Length; i++)
        {
            var distance = Helpers.PlaneDistance(axle.Position, stopPoints[i]);
            if (i == servedStop)
            {
                if (distance > LeaveStopMetres)
                    servedStop = -1;
                continue;
            }
            if (distance < StopReach && Vector3.Dot(stopPoints[i] - axle.Position, axle.Forward) > -StopReach)
            {
                servedStop = i;
                driver.HoldFor(StopSeconds);
            }
        }
    }

    private IEnumerable<Wait> WatchDistance()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (player is null || !player.IsAlive())
                continue;
            dist = Vector3.DistanceSquared(Node.Position, player.Position);
            if (dist > ShowWithinSquared && visible)
                Show(false);
            else if (dist < ShowWithinSquared && !visible)
                Show(true);
        }
    }

    private void Show(bool on)
    {
        foreach (var mesh in myMeshs)
            mesh.Enabled = on;
        visible = on;
    }
}
