namespace Trundale.Game.City;

// The three boxes that tell the driver when to probe with its rays.
public sealed partial class TrafficCarDriver
{
    private const float SideSensorWidth = 1;
    private const float FallbackHalfWidth = 0.9f;
    private const float FallbackHeight = 1.5f;
    private const float FallbackHalfLength = 2.2f;

    public Node? frontTrigger;
    public Node? leftTrigger;
    public Node? rightTrigger;
    public SimpleObstacleDetector? frontDetector;
    public SimpleObstacleDetector? leftDetector;
    public SimpleObstacleDetector? rightDetector;

    // The probe found something on its last run; once the boxes are clear its steer and slow cap are let go.
    private bool isProbeHolding;

    private Vector3 BodyMax =>
        detail?.mainMeshFilter?.Mesh is { } mesh
            ? mesh.Bounds.Max
            : new Vector3(FallbackHalfWidth, FallbackHeight, FallbackHalfLength);

    public void CreateFrontTrigger()
    {
        if (frontTrigger is not null)
            return;
        var max = BodyMax;
        (frontTrigger, frontDetector) = Sensor(
            "FrontTrigger",
            Tags.FrontCarTrigger,
            new Vector3(0, 0, 2 * max.Z - 1),
            new Vector3(2 * max.X, max.Y, max.Z)
        );
        frontDetector.isFront = true;
    }

    public void CreateLeftTrigger()
    {
        if (leftTrigger is not null)
            return;
        var max = BodyMax;
        (leftTrigger, leftDetector) = Sensor(
            "LeftTrigger",
            Tags.LeftCarTrigger,
            new Vector3(-2 * max.X, 0, 0),
            new Vector3(SideSensorWidth, max.Y, 2 * max.Z - 1)
        );
    }

    public void CreateRightTrigger()
    {
        if (rightTrigger is not null)
            return;
        var max = BodyMax;
        (rightTrigger, rightDetector) = Sensor(
            "RightTrigger",
            Tags.RightCarTrigger,
            new Vector3(2 * max.X, 0, 0),
            new Vector3(SideSensorWidth, max.Y, 2 * max.Z - 1)
        );
    }

    /// <summary>Switches the three boxes off.</summary>
    public void DisableObstaclesTrigger() => ShowSensors(false);

    // The boxes sit a box's height up, off the road, so that they feel bodies and not the kerb.
    private (Node, SimpleObstacleDetector) Sensor(string name, string tag, Vector3 at, Vector3 size)
    {
        var node = Node.AddChild(name, at);
        node.Tag = tag;
        node.Layer = Layers.TrafficSensors;
        node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new Vector3(0, size.Y / 2, 0),
                Size = size,
            }
        );
        var detector = node.Add<SimpleObstacleDetector>();
        node.SetActive(false);
        return (node, detector);
    }

    private void ShowSensors(bool isOn)
    {
        var on = isOn && !ugonchik;
        frontTrigger?.SetActive(on);
        leftTrigger?.SetActive(on);
        rightTrigger?.SetActive(on);
        if (on)
            return;
        frontDetector?.Clear();
        leftDetector?.Clear();
        rightDetector?.Clear();
    }

    private bool SensesObstacle =>
        frontDetector is { HoldsObstacle: true }
        || leftDetector is { HoldsObstacle: true }
        || rightDetector is { HoldsObstacle: true };

    // The probe runs only while a box holds something; when they are clear again the car steers for its waypoint
    // at its cruising cap rather than keep the last probe's swerve and crawl.
    private void ProbeIfSensed()
    {
        if (SensesObstacle)
        {
            Raycasting();
            isProbeHolding = raycasting;
            return;
        }
        if (!isProbeHolding)
            return;
        isProbeHolding = false;
        (rayInput, ignoreWaypointNow) = (0, false);
        if (!isGoReverseNow)
            raycasting = false;
        maximumSpeed = CruiseCap();
    }
}
