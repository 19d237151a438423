namespace Trundale.Game.Online;

/// <summary>One passenger seat, on a child of the car with a view of its own. Only the master changes who sits here.</summary>
public sealed partial class PassengerTrigger : NetworkComponent
{
    /// <summary>The seat's place in the car's list of seats.</summary>
    public int SlotInCarIndex;

    public EnumCarSitPosition carSitPosition;

    /// <summary>Where a character stands to get in.</summary>
    public Node? enterPoint;

    /// <summary>Where whoever takes the seat sits.</summary>
    public Node? sitPosition;

    private int _ownerID;
    private bool _isCanGoInside = true;

    /// <summary>The view id of the player or bot in the seat; 0 when it is free.</summary>
    public int OwnerID
    {
        get => _ownerID;
        set => PublishChangeAsMaster(nameof(SyncPassengerOwnerID), _ownerID, value);
    }

    public bool IsCanGoInside
    {
        get => _isCanGoInside;
        set => PublishChangeAsMaster(nameof(SyncPassengerCanGoInside), _isCanGoInside, value);
    }

    public void RequestToSyncPassengerOwnerID(int newOwnerID) => Publish(nameof(SyncPassengerOwnerID), newOwnerID);

    public void RequestToSyncPassengerCanGoInside(bool newCarStatus) =>
        Publish(nameof(SyncPassengerCanGoInside), newCarStatus);

    [Remote(Sender.Master)]
    public void SyncPassengerOwnerID(int newOwnerID) => _ownerID = newOwnerID;

    [Remote(Sender.Master)]
    public void SyncPassengerCanGoInside(bool newCarStatus) => _isCanGoInside = newCarStatus;

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        RequestToSyncPassengerOwnerID(_ownerID);
        RequestToSyncPassengerCanGoInside(_isCanGoInside);
    }
}
