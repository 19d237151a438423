namespace Trundale.Game.Work;

// The player's driving: the gas and brake pedals move the target speed, the tram follows it round the loop and halts
// by itself for whatever stands on the rails ahead.
public sealed partial class TramMoveController
{
    /// <summary>M/s² by which a held pedal moves the target speed: gas up, brake down.</summary>
    public const float TargetRise = 1;

    public const float TargetFall = 3;

    /// <summary>M/s² the tram itself manages: a little more than the pedals ask, so that it keeps up with them.</summary>
    private const float Acceleration = 1.2f;

    private const float ServiceBraking = 3;

    /// <summary>M/s² of the hold for something on the rails, the hardest a tram brakes.</summary>
    private const float EmergencyBraking = 4.5f;

    /// <summary>Metres kept clear in front of the tram's nose when it halts for something.</summary>
    private const float ClearMetres = 3;

    /// <summary>Metres between the probes along the rails ahead, how wide they look, and how far at least.</summary>
    private const float ProbeStep = 3;

    private const float ProbeWidth = 2.4f;
    private const float ProbeHeight = 2;
    private const float ShortestLook = 6;

    public bool isPlayerControl;
    public bool isMovingNow;
    public bool isCanMove = true;
    public bool isOpenDoor;

    /// <summary>0 standing, 1 at full speed.</summary>
    public float speed;

    /// <summary>The share of full speed that the pedals ask for.</summary>
    public float targetSpeed;

    /// <summary>0 to 1: how hard the tram brakes.</summary>
    public float brakeForce;

    /// <summary>What stands on the rails ahead and holds the tram, while it does.</summary>
    public Node? heldBy;

    private readonly List<Collider> probed = [];

    private float MaxMetresPerSecond => maxSpeed / 3.6f;

    public void PlayerEnter(int newOwnerID)
    {
        if (newOwnerID == View.Id || MobileController.Instance?.player == Node)
        {
            isLocalPlayer = isPlayerControl = isCanMove = CanControl = true;
            isOpenDoor = false;
            tramBotMove?.StopBot();
            (targetSpeed, speed) = (0, tramBotMove?.speed ?? 0);
            if (MobileController.Instance is { } hub)
            {
                hub.labGear?.Node.SetActive(false);
                hub.labRPM?.Node.SetActive(false);
                hub.ActiveCarControlButtons();
            }
        }
        CallAfter(2, () => busAI?.PlayCloseDoorAnimation());
    }

    public void PlayerExit()
    {
        busAI?.PlayOpenDoorAnimation();
        CallAfter(2, () => busAI?.PlayCloseDoorAnimation());
        if (!isLocalPlayer)
            return;
        isLocalPlayer = isPlayerControl = isCanMove = CanControl = false;
        RequestSyncHeadLights(false);
        if (MobileController.Instance is { } hub)
        {
            hub.labGear?.Node.SetActive(true);
            hub.labRPM?.Node.SetActive(true);
        }
        tramBotMove?.StartBotWithDelay();
    }

    /// <summary>The doors opened: the tram stands until they close.</summary>
    public void OnOpenDoor()
    {
        (isOpenDoor, isCanMove, CanControl, IsGetPassenger) = (true, false, false, true);
        targetSpeed = 0;
    }

    public void OnCloseDoor() => (isOpenDoor, isCanMove, CanControl) = (false, true, true);

    protected override void OnPhysicsStep()
    {
        if (!IsOwnCopy || !isPlayerControl || loop.Count < 2)
            return;
        var delta = Time.Delta;
        var hub = MobileController.Instance;
        var metres = speed * MaxMetresPerSecond;
        var wasShare = speed;
        if (isCanMove && isHornsEnable)
        {
            var (gas, brake) = (hub?.pressGas ?? 0, MathF.Max(hub?.pressBrake ?? 0, hub?.pressHandBrake ?? 0));
            targetSpeed += (gas * TargetRise - brake * TargetFall) * delta / MaxMetresPerSecond;
            targetSpeed = Math.Clamp(targetSpeed, 0, 1);
            var wanted = targetSpeed * MaxMetresPerSecond;
            var clear = ClearAhead(metres);
            // Brakes enough to halt short of what stands ahead, however the pedals are held.
            var allowed = MathF.Sqrt(2 * ServiceBraking * MathF.Max(0, clear - ClearMetres));
            var rate = wanted > metres ? Acceleration : ServiceBraking;
            if (allowed < metres)
                (wanted, rate) = (MathF.Min(wanted, allowed), EmergencyBraking);
            else
                wanted = MathF.Min(wanted, allowed);
            metres = MoveTowards(metres, wanted, rate * delta);
        }
        else
            metres = MoveTowards(metres, 0, EmergencyBraking * delta);
        speed = metres / MaxMetresPerSecond;
        isMovingNow = speed > 0.01f;
        var isBraking = MathF.Round(speed, 3) < MathF.Round(wasShare, 3) || !isMovingNow;
        brakeForce = isBraking ? MathF.Min(1, brakeForce + 3 * delta) : 0;
        Along += metres * delta;
        PlaceOnLoop();
    }

    /// <summary>Stands the tram, still, at the point of its loop nearest the given place.</summary>
    public void TeleportNear(Vector3 place)
    {
        if (loop.Count < 2)
            return;
        (speed, targetSpeed, isMovingNow) = (0, 0, false);
        tramBotMove?.speed = 0;
        Along = loop.Project(place);
        PlaceOnLoop();
    }

    protected override void OnFrame()
    {
        // Back onto the rails where it stands: a tram is never off the road, but the button must still answer.
        if (MobileController.Instance is { pressReturnToRoad: true } road && road.player == Node)
        {
            road.pressReturnToRoad = false;
            TeleportNear(Node.Position);
        }
        if (!isPlayerControl)
        {
            audioSourceWheels?.Volume = 0;
            return;
        }
        var hub = MobileController.Instance;
        if (hub is not null && hub.pressLowBeamHeadLights != isCurrentStateHeadLight)
            RequestSyncHeadLights(hub.pressLowBeamHeadLights);
        foreach (var lamp in brakeLights)
            lamp.SetActive(brakeForce > 0.05f || !isMovingNow);
        ShowDashboard(hub);
        if (audioSourceWheels is { } wheels)
        {
            wheels.Volume = UserSettings.SoundEnabled ? speed * UserSettings.SoundVolume : 0;
            wheels.Pitch = 0.9f + 0.2f * speed;
        }
        if (isOpenDoor && BusController.Instance is { timerStayingOnBusStop: < 0 } && busAI is { AreDoorsOpen: true })
            BusController.Instance.CloseBusDoor_Click();
        SparkNowAndThen();
    }

    private void ShowDashboard(MobileController? hub)
    {
        if (hub is null)
            return;
        var kmh = SpeedKmh * hub.speedKoef / 1.3f;
        hub.labSpeed?.Text = MathF.Round(kmh).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (hub.arrowSpeed is { } needle)
            needle.LocalEulerAngles = needle.LocalEulerAngles with { Z = RotateSpeedArrow.AngleFor(SpeedKmh) };
    }

    /// <summary>Metres of clear rail ahead of the nose, up to the stopping distance and a little more.</summary>
    private float ClearAhead(float metresPerSecond)
    {
        heldBy = null;
        var look = MathF.Max(ShortestLook, metresPerSecond * metresPerSecond / (2 * ServiceBraking) + 2 * ClearMetres);
        var mask = LayerMask.Of(Layers.Vehicles, Layers.Traffic, Layers.Characters);
        var filter = new QueryFilter(mask, Ignoring: Node);
        for (var ahead = ProbeStep / 2; ahead < look + ProbeStep; ahead += ProbeStep)
        {
            var (from, to) = (
                loop.PointAt(Along + halfLength + ahead - ProbeStep / 2),
                loop.PointAt(Along + halfLength + ahead + ProbeStep / 2)
            );
            var along = to - from;
            if (along.LengthSquared() < 1e-6f)
                continue;
            var centre = (from + to) / 2 + Vector3.Up * (ProbeHeight / 2 + 0.3f);
            var size = new Vector3(ProbeWidth, ProbeHeight, ProbeStep);
            if (Physics3D.OverlapBox(centre, size, Quaternion.LookRotation(along), filter, probed))
            {
                heldBy = probed[0].Node.GetInParents<Body>()?.Node ?? probed[0].Node;
                return ahead - ProbeStep / 2;
            }
        }
        return float.MaxValue;
    }

    /// <summary>What stands on the rails within the stopping distance at this speed and a little more, if anything.</summary>
    public Node? ClearAheadOf(float metresPerSecond) => ClearAhead(metresPerSecond) < float.MaxValue ? heldBy : null;

    /// <summary>The highest speed, in m/s, from which the tram still halts short of what stands ahead.</summary>
    public float AllowedSpeed(float metresPerSecond)
    {
        var clear = ClearAhead(metresPerSecond);
        return clear == float.MaxValue
            ? float.MaxValue
            : MathF.Sqrt(2 * ServiceBraking * MathF.Max(0, clear - ClearMetres));
    }

    public const float HardestBraking = EmergencyBraking;

    private static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);
}
