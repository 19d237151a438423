namespace Trundale.Game.Work;

// The hold circles at the order's pick-up point and at its destination marker, on the driver's client.
public sealed partial class TaxiAI
{
    /// <summary>km/h: slower than this the taxi stands.</summary>
    private const float HaltedKmh = 1;

    /// <summary>The pick-up hold's fill a second: about 2.94 s.</summary>
    public const float PickUpFillPerSecond = 0.34f;

    /// <summary>The destination hold's fill a second: about 4.17 s.</summary>
    public const float StopPlaceFillPerSecond = 0.24f;

    // The door side is looked at along a sphere this wide and this long, from this high above the seat.
    private const float DoorCastRadius = 0.5f;
    private const float DoorCastMetres = 1.2f;
    private const float DoorCastHeight = 1;

    private bool _isCorrectPointPassenger;
    private Collider? _pickUpZone;
    private Collider? _stopPlaceZone;

    public void OnTriggerEnter(Collider other)
    {
        if (!_isLocalPlayer)
            return;
        var zone = other.Node;
        if (zone.Tag == Tags.PassengerTaxi && !_isCorrectPointPassenger && _indexPassPointHierarchy >= 0)
        {
            var point =
                zone.GetInParents<PointPassengerBehaviour>()
                ?? throw new InvalidOperationException($"The taxi pick-up {zone.Path} has no pick-up point.");
            if (point.IndexInHierarchy != _indexPassPointHierarchy)
                return;
            (_isCorrectPointPassenger, _pickUpZone) = (true, other);
            Fill = 0;
        }
        else if (zone.Tag == Tags.StopPlace)
            _stopPlaceZone = other;
    }

    // An order may be taken while the taxi already stands in its pick-up's zone.
    public void OnTriggerStay(Collider other)
    {
        if (other != _pickUpZone && other != _stopPlaceZone)
            OnTriggerEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other == _pickUpZone)
            (_pickUpZone, _isCorrectPointPassenger) = (null, false);
        else if (other == _stopPlaceZone)
            _stopPlaceZone = null;
        else
            return;
        HideCircle();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isLocalPlayer)
            return;
        CountRides();
        // A zone that is hidden or gone sends no exit.
        if (_pickUpZone is { } pickUp && !IsLive(pickUp))
            (_pickUpZone, _isCorrectPointPassenger) = (null, false);
        if (_stopPlaceZone is { } marker && !IsLive(marker))
            _stopPlaceZone = null;

        if (_pickUpZone is { } point && _isCorrectPointPassenger && point.Node.Tag == Tags.PassengerTaxi)
        {
            if (Hold(PickUpFillPerSecond))
                CallPassenger(point.Node);
        }
        else if (_stopPlaceZone is { } stop && stop.Node.Tag == Tags.StopPlace && _isTakeOrder)
        {
            if (Hold(StopPlaceFillPerSecond))
                OpenDoorAtDestination(stop.Node);
        }
    }

    private static bool IsLive(Collider zone) => zone.IsAlive() && zone.Node.IsActiveInHierarchy;

    /// <summary>Fills the circle while the taxi stands; true once it is full.</summary>
    private bool Hold(float fillPerSecond)
    {
        if (Speed > HaltedKmh)
        {
            HideCircle();
            return false;
        }
        if (NGameMenu.Instance?.spriteCircle is { } circle)
            circle.Node.SetActive(true);
        Fill += Time.Delta * fillPerSecond;
        if (Fill < 1)
            return false;
        HideCircle();
        return true;
    }

    private void CallPassenger(Node point)
    {
        point.Tag = Tags.Untagged;
        BlockTaxi(true);
        TaxiStateBehaviour?.RequestGetPassenger();
    }

    private void OpenDoorAtDestination(Node marker)
    {
        if (!IsEmptyNearDoor())
        {
            Fill = 0;
            return;
        }
        marker.Tag = Tags.Untagged;
        BlockTaxi(true);
        PlayDoorAnimation(OpenDoorIndex, true, IndexPassengerDoor);
    }

    /// <summary>No other player's car stands beside the chosen seat's door.</summary>
    public bool IsEmptyNearDoor()
    {
        if (PassengerTrigger?.sitPosition is not { } seat)
            return true;
        var isRight = PassengerTrigger.carSitPosition is EnumCarSitPosition.FR or EnumCarSitPosition.RR;
        var direction = (isRight ? seat.Right : -seat.Right).Normalized;
        var origin = seat.Position + Vector3.Up * DoorCastHeight;
        // The taxi's own body is not what blocks its door.
        var filter = new QueryFilter(LayerMask.Of(Layers.Vehicles), Ignoring: Node);
        if (!Physics3D.SphereCast(origin, DoorCastRadius, direction, DoorCastMetres, filter, out var hit))
            return true;
        var car = hit.Collider.Node.Parent ?? hit.Collider.Node;
        return car.Tag is not (Tags.PlayerCar or Tags.PlayerCarBot);
    }

    private static float Fill
    {
        get => NGameMenu.Instance?.spriteFillAmontCircle?.Fill ?? 0;
        set => NGameMenu.Instance?.spriteFillAmontCircle?.Fill = value;
    }

    private static void HideCircle()
    {
        NGameMenu.Instance?.spriteCircle?.Node.SetActive(false);
        Fill = 0;
    }
}
