namespace Trundale.Game.Work;

/// <summary>A route: its stops in driving order, as a loop, and the player who drives it, known to everyone.</summary>
public sealed class TransportPath : NetworkComponent
{
    private int _ownerViewID;

    /// <summary>The route's button in the route window, and what blocks it while another player drives.</summary>
    public Button? pathSprite;

    public Node? pathBlockSprite;

    public BusStopPasControl[] stops = [];

    public TypeWork workType;

    /// <summary>Metres round the loop; shown in the route window.</summary>
    public float lengthMetres;

    /// <summary>Points along the route's lanes, for finding the route nearest a vehicle.</summary>
    public Vector3[] track = [];

    /// <summary>The square of the metres from the point to the nearest point of the route's lanes.</summary>
    public float DistanceSquaredTo(Vector3 point) =>
        track.Length == 0 ? float.MaxValue : track.Min(at => Vector3.DistanceSquared(at, point));

    /// <summary>The view id of the player's car that drives it; 0 is free.</summary>
    public int OwnerViewID
    {
        get => _ownerViewID;
        set
        {
            if (value != _ownerViewID)
                RequestToSyncPathOwner(value);
        }
    }

    public void RequestToSyncPathOwner(int value) => SendToAll(nameof(SyncPathOwner), value);

    /// <summary>A driver takes the route for their own vehicle or gives it up; the master may say either.</summary>
    [Remote(Sender.Anyone)]
    public void SyncPathOwner(int value)
    {
        if (Net.Caller is { } caller && caller.ActorNumber != Net.Master?.ActorNumber)
        {
            var named = NetworkView.Find(value == 0 ? _ownerViewID : value);
            if (named is not null && named.OwnerActorNumber != caller.ActorNumber)
                return;
            if (value != 0 && named is null)
                return;
        }
        _ownerViewID = value;
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (Net.IsMaster)
            SendTo(player, nameof(SyncPathOwner), _ownerViewID);
    }
}
