namespace Trundale.Game.Work;

// Arriving at the stop, the hold circle, and the doors.
public sealed partial class BusAI
{
    /// <summary>km/h: slower than this the vehicle stands.</summary>
    private const float HaltedKmh = 1;

    /// <summary>The hold circle's fill a second: about 2.9 s to fill.</summary>
    private const float HoldFillPerSecond = 0.34f;

    /// <summary>The backward ray that must see the stop's marker: from this high above the door, this long.</summary>
    private const float MarkerRayHeight = 1;

    private const float MarkerRayMetres = 15;

    /// <summary>Seconds the doors take to fold open or shut.</summary>
    private const float DoorSeconds = 1.1f;

    /// <summary>The seconds of the stay, set when the doors open.</summary>
    public const float StaySeconds = 9;

    /// <summary>Poses the doors from shut, 0, to open, 1; set by the vehicle's model.</summary>
    public Action<float>? poseDoors;

    public AudioSource? openDoorSource;
    public AudioClip? openDoorClip;

    /// <summary>A count of knocks in place of the car logic's; without either the vehicle counts its own.</summary>
    public Func<int>? sumContacts;

    private int ownKnocks;
    private float doorOpen;
    private float doorTarget;

    public bool AreDoorsOpen => doorTarget > 0;

    private int SumContacts => sumContacts?.Invoke() ?? Node.Get<CarLogick>()?.SumContacts ?? ownKnocks;

    public void OnTriggerEnter(Collider other)
    {
        if (
            other.Node.Tag == Tags.BusStop
            && other.Node.GetInParents<BusStopPasControl>() is { } stop
            && IsRouteStop(stop)
        )
            inTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.BusStop)
            return;
        inTrigger = false;
        HideHoldCircle();
        if (BusController.Instance is { isOpenedDoor: true } controller)
            controller.HideButtonOpenDoor();
    }

    public void OnContactEnter(in Contact contact)
    {
        if (contact.OtherNode.Layer is not (Layers.Ground or Layers.Zones))
            ownKnocks++;
    }

    private bool IsRouteStop(BusStopPasControl stop) =>
        TransportPathController.Instance is { } paths
        && TransportPathController.CurrentWaypoint(stop, paths.playerPath, paths.CurrentStopIndex);

    protected override void OnFrame()
    {
        AnimateDoors();
        if (!isLocalPlayer || !inTrigger || BusController.Instance is not { } controller)
            return;
        if (controller.isOpenedDoor)
        {
            if (Speed > HaltedKmh)
                controller.HideButtonOpenDoor();
            return;
        }
        if (IsHaltedAtMarker() && currentBusStopControl is { } stop && IsRouteStop(stop))
            FillHoldCircle(controller);
        else
            HideHoldCircle();
    }

    private bool IsHaltedAtMarker()
    {
        if (Speed >= HaltedKmh)
            return false;
        var door = enterPointTransform ?? Node;
        var from = door.Position + Vector3.Up * MarkerRayHeight;
        // Every hit along the ray counts, on any layer, so that a car queued behind the bus does not hide the marker.
        var filter = new QueryFilter(LayerMask.All, WithTriggers: true, Ignoring: Node, Tag: Tags.CheckBusStop);
        return Physics3D.Raycast(from, -Node.Forward, MarkerRayMetres, filter, out _);
    }

    private static void FillHoldCircle(BusController controller)
    {
        if (NGameMenu.Instance is not { spriteCircle: { } circle, spriteFillAmontCircle: { } fill })
        {
            controller.ShowButtonOpenDoor();
            return;
        }
        circle.Node.SetActive(true);
        fill.Fill = MathF.Min(1, fill.Fill + HoldFillPerSecond * Time.Delta);
        if (fill.Fill < 1)
            return;
        HideHoldCircle();
        controller.ShowButtonOpenDoor();
    }

    private static void HideHoldCircle()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.spriteCircle?.Node.SetActive(false);
        menu.spriteFillAmontCircle?.Fill = 0;
    }

    public void OnOpenDoor()
    {
        if (!isLocalPlayer || currentBusStopControl is not { } stop)
            return;
        if (carController is { canControl: false } || tram is { CanControl: false })
            return;
        if (carController is null && tram is null)
            return;
        inTrigger = false;
        carController?.canControl = false;
        tram?.OnOpenDoor();
        var knocks = SumContacts;
        BusController.Instance?.badDriver = knocks != lastSumContacts;
        lastSumContacts = knocks;
        stop.targetBusViewID = View.Id;
        stop.targetPlayerActorNumber = Net.LocalPlayer?.ActorNumber ?? 0;
        PlayOpenDoorAnimation();
        stop.AnnounceCurrentStop();
        BusController.Instance?.timerStayingOnBusStop = StaySeconds;
        LetPassengersOff(stop);
        stop.SetTargetToPassengers();
    }

    public void OnCloseDoor()
    {
        PlayCloseDoorAnimation();
        carController?.canControl = true;
        tram?.OnCloseDoor();
    }

    public void PlayOpenDoorAnimation() => MoveDoors(1);

    public void PlayCloseDoorAnimation() => MoveDoors(0);

    private void MoveDoors(float target)
    {
        if (doorTarget == target)
            return;
        doorTarget = target;
        if (!UserSettings.SoundEnabled || openDoorSource is null || openDoorSource.IsPlaying)
            return;
        openDoorSource.Clip = openDoorClip;
        openDoorSource.Volume = UserSettings.SoundVolume * 0.5f;
        openDoorSource.Pitch = Rng.Range(1f, 1.2f);
        openDoorSource.Play();
    }

    private void AnimateDoors()
    {
        if (doorOpen == doorTarget)
            return;
        var step = Time.Delta / DoorSeconds;
        doorOpen =
            doorTarget > doorOpen ? MathF.Min(doorTarget, doorOpen + step) : MathF.Max(doorTarget, doorOpen - step);
        poseDoors?.Invoke(doorOpen);
    }
}
