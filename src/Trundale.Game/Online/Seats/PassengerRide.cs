namespace Trundale.Game.Online;

/// <summary>
/// The local player's rides in other players' vehicles: the offer beside one that stands still with a free seat, the
/// ride itself with the camera on the carrier, and getting out onto free road. The master seats and unseats; this
/// only asks, and follows what it is told.
/// </summary>
public sealed class PassengerRide : Component
{
    /// <summary>In metres, centre to centre: a bus's length from its middle, with a little to spare.</summary>
    private const float ReachMetres = 9;

    /// <summary>In metres a second: both vehicles must stand about still.</summary>
    private const float HaltedSpeed = 1.5f;

    private const float OfferPollSeconds = 0.25f;

    /// <summary>How long an unanswered request is waited for.</summary>
    private const float AnswerSeconds = 3;

    /// <summary>Where the own vehicle is looked for a place on getting out, in metres beside and behind the carrier.</summary>
    private static readonly Vector2[] ExitSpots =
    [
        new(4, 0),
        new(-4, 0),
        new(4, -7),
        new(-4, -7),
        new(0, -10),
        new(7, 0),
        new(-7, 0),
        new(0, -16),
        new(4, 8),
        new(-4, 8),
    ];

    private static readonly string[] RiderHides =
    [
        "Dashboard",
        "Car buttons",
        "HintReturnToRoad",
        "Work panel",
        "Beginner task",
    ];

    private readonly List<Node> hiddenForRide = [];

    private const float ExitSpotClearance = 2.5f;
    private const float RoadSearchMetres = 8;
    private const float RoadLift = 0.3f;

    /// <summary>Shown near a vehicle to ride in, and while riding; set by the HUD.</summary>
    public Node? rideButton;
    public Node? getOutButton;

    /// <summary>The HUD's driving group, whose dashboard and car buttons a rider has no use for.</summary>
    public Node? drive;

    public bool isRiding;
    public int carrierID;
    public int seatIndex = -1;

    private (int CarID, int Seat)? offer;
    private (int CarID, int Seat, double At)? asked;
    private double? exitAskedAt;
    private double nextOfferPoll;
    private Vector3 carrierPosition;
    private Quaternion carrierRotation = Quaternion.Identity;

    public static PassengerRide? Instance => Singleton<PassengerRide>.Instance;

    /// <summary>A vehicle beside the player's that could take them now, by car id and free seat.</summary>
    public (int CarID, int Seat)? Offer => offer;

    private static Node? OwnCar => MobileController.Instance?.player;

    private static int OwnCarID => OwnCar?.Get<NetworkView>()?.Id ?? 0;

    /// <summary>Asks the master for the seat on offer.</summary>
    public void RideButton_Click()
    {
        if (isRiding || offer is not var (carID, seat) || CarOwnersController.Instance is not { } arbiter)
            return;
        asked = (carID, seat, Time.UnscaledElapsed);
        arbiter.SendRequestGetInCarPassenger(carID, seat, OwnCarID);
        ShowButtons();
    }

    /// <summary>Asks to be let out; the carrier's owner tells the master how fast it goes.</summary>
    public void GetOutButton_Click()
    {
        if (!isRiding || exitAskedAt is not null || CarOwnersController.Instance is not { } arbiter)
            return;
        exitAskedAt = Time.UnscaledElapsed;
        arbiter.SendRequestExitCarPassenger(carrierID, seatIndex, OwnCarID);
        ShowButtons();
    }

    /// <summary>The master gave the seat that was asked for.</summary>
    public void OnSeated()
    {
        if (asked is not var (carID, seat, _) || NetworkView.Find(carID) is not { } carrier)
            return;
        (isRiding, carrierID, seatIndex, asked, exitAskedAt) = (true, carID, seat, null, null);
        RememberCarrier(carrier.Node);
        StartGenerate.Instance?.PointCameraAt(carrier.Node);
        ShowDrivingControls(false);
        ShowButtons();
    }

    /// <summary>The ride is over, however it ended: the own vehicle comes back on free road beside the carrier.</summary>
    public void OnLeftSeat()
    {
        if (!isRiding)
            return;
        (isRiding, exitAskedAt) = (false, null);
        if (NetworkView.Find(carrierID) is { } carrier)
            RememberCarrier(carrier.Node);
        (carrierID, seatIndex) = (0, -1);
        if (OwnCar?.Get<CarIDSync>() is { } identity)
        {
            var (position, rotation) = FreeRoadNear(carrierPosition, carrierRotation);
            identity.RequestToShowAfterRide(position, rotation);
            identity.ownerID = identity.carID;
        }
        StartGenerate.Instance?.PointCameraAt(OwnCar);
        ShowDrivingControls(true);
        ShowButtons();
    }

    /// <summary>A free place on the road near a pose, out of the way of every vehicle; beside it when there is none.</summary>
    public static (Vector3, Quaternion) FreeRoadNear(Vector3 centre, Quaternion facing)
    {
        var yaw = Quaternion.Euler(0, facing.EulerAngles.Y, 0);
        var (right, forward) = (yaw * Vector3.Right, yaw * Vector3.Forward);
        foreach (var spot in ExitSpots)
        {
            var wanted = centre + right * spot.X + forward * spot.Y;
            if (NavSurface.NearestPoint(wanted, RoadSearchMetres, NavAreas.Road) is not { } road)
                continue;
            var position = road.Position + Vector3.Up * RoadLift;
            if (!Physics3D.OverlapSphere(position, ExitSpotClearance, Layers.AnyVehicle))
                return (position, yaw);
        }
        return (centre + right * ExitSpots[0].X + Vector3.Up * RoadLift, yaw);
    }

    protected override void OnCreate() => Singleton<PassengerRide>.TakeOver(this);

    protected override void OnStart() => ShowButtons();

    protected override void OnFrame()
    {
        var now = Time.UnscaledElapsed;
        if (isRiding)
        {
            // The cruise control's display brings the gas pedal back whenever it refreshes.
            NGameMenu.Instance?.B_Gaz?.SetActive(false);
            if (NetworkView.Find(carrierID) is { } carrier && carrier.IsAlive())
                RememberCarrier(carrier.Node);
            else
                OnLeftSeat();
            // A carrier whose owner does not answer must not keep the rider in: the master is asked directly.
            if (exitAskedAt is { } since && now - since > AnswerSeconds && CarOwnersController.Instance is { } arbiter)
            {
                exitAskedAt = now;
                arbiter.RequestToSyncExitCarPassenger(carrierID, seatIndex, OwnCarID, 0);
            }
            return;
        }
        if (asked is { At: var at } && now - at > AnswerSeconds)
        {
            asked = null;
            ShowButtons();
        }
        if (now < nextOfferPoll)
            return;
        nextOfferPoll = now + OfferPollSeconds;
        var found = FindOffer();
        if (found == offer)
            return;
        offer = found;
        ShowButtons();
    }

    private void RememberCarrier(Node carrier) =>
        (carrierPosition, carrierRotation) = (carrier.Position, carrier.Rotation);

    // A rider steers and works nothing: the pedals, steering, car buttons, dashboard, work panel and beginner task go;
    // the camera button stays.
    private void ShowDrivingControls(bool isShown)
    {
        if (MobileController.Instance is not { } hub)
            return;
        if (isShown)
            hub.ActiveCarControlButtons();
        else
        {
            hub.Disable_AllVehicleControls();
            MobileController.B_Camera?.Node.SetActive(true);
        }
        if (!isShown)
        {
            hiddenForRide.Clear();
            foreach (var name in RiderHides)
            {
                if (drive?.Find(name) is { IsActiveSelf: true } shown)
                    hiddenForRide.Add(shown);
            }
        }
        foreach (var node in hiddenForRide)
            node.SetActive(isShown);
        if (isShown)
            hiddenForRide.Clear();
    }

    private void ShowButtons()
    {
        rideButton?.SetActive(!isRiding && asked is null && offer is not null);
        getOutButton?.SetActive(isRiding && exitAskedAt is null);
    }

    private static (int, int)? FindOffer()
    {
        if (!Net.InRoom || OwnCar is not { IsActiveInHierarchy: true } own || RoomController.Instance is not { } room)
            return null;
        if (own.Get<Body>() is { } body && body.Velocity.Length() > HaltedSpeed)
            return null;
        (int, int)? nearest = null;
        var best = ReachMetres * ReachMetres;
        foreach (var car in room.playerAvatars)
        {
            if (!car.IsAlive() || !car.IsActiveInHierarchy || car == own)
                continue;
            if (car.Get<NetworkView>() is not { IsMine: false } view || car.Get<CarIDSync>() is not { ownerID: not 0 })
                continue;
            var distance = Vector3.DistanceSquared(car.Position, own.Position);
            if (distance > best || car.Get<Body>() is { } carried && carried.Velocity.Length() > HaltedSpeed)
                continue;
            if (FreeSeatOf(car) is not { } seat)
                continue;
            (nearest, best) = ((view.Id, seat), distance);
        }
        return nearest;
    }

    private static int? FreeSeatOf(Node car)
    {
        var seats = car.Get<CarLogick>()?.passengerSlots ?? [];
        for (var i = 0; i < seats.Length; i++)
        {
            if (seats[i].IsAlive() && seats[i].IsCanGoInside && seats[i].OwnerID == 0)
                return i;
        }
        return null;
    }
}
