namespace Trundale.Game.Online;

/// <summary>
/// What sits in a car, the same on every client: the players at its seats, the bots seated as driver or passengers,
/// and its door animations. Every change is kept by the room, so a late joiner builds the same picture.
/// </summary>
public sealed partial class CarSync : NetworkComponent
{
    // A bus's seat is low in its body; a player sitting there is lifted clear of the seat's frame.
    private const float BusSeatLiftMetres = 0.6f;

    /// <summary>Index 0 the driver, i + 1 passenger seat i: a player's view id, 0 empty.</summary>
    public int[] playersViewID = [];

    /// <summary>A traffic car that has been turned into a player's car.</summary>
    public bool wasTrafficCar;

    public bool isBus;

    public BotInCarControl? botInCarControl;

    /// <summary>Looked for at each use, as a player's car is given its car logic after it is made.</summary>
    public CarLogick? carLogick
    {
        get => field ??= Node.Get<CarLogick>() ?? Node.GetInChildren<CarLogick>();
        set;
    }

    /// <summary>The passenger doors' animations, by door index, and the driver's door.</summary>
    public ClipPlayer?[] passengerDoorAnim = [];
    public ClipPlayer? doorDriver;

    public List<string> animationNames = [];

    /// <summary>Raised a second after a door animation that asked for it: the animation and the door.</summary>
    public event Action<int, int>? OnEndDoorAnimation;

    /// <summary>Raised once a bot is in its seat: its view id, the seat, bus passenger, taxi passenger.</summary>
    public event Action<int, int, bool, bool>? OnSyncBotInCar;

    protected override void OnCreate()
    {
        if (playersViewID.Length == 0)
            playersViewID = new int[Node.AllInChildren<PassengerTrigger>(includeHidden: true).Count + 1];
        botInCarControl ??= Node.GetInChildren<BotInCarControl>();
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        PublishSeats();
        if (wasTrafficCar)
            RequestToSyncTrafficCarStatus();
    }

    // The car goes with its player: the room's people in it go back to the pool, and riders' cars, hidden in the
    // seats, come loose before it does, so that neither is destroyed with it.
    protected override void OnDespawning()
    {
        foreach (var pooled in Node.AllInChildren<PoolObjectChars>(includeHidden: true))
        {
            if (Net.IsMaster && pooled.isUsed)
                pooled.RequestToReturnCharToPool();
            else
                pooled.Node.SetParent(pooled.objectParent.IsAlive() ? pooled.objectParent : null);
        }
        foreach (var rider in Node.AllInChildren<CarIDSync>(includeHidden: true))
        {
            if (rider.Node != Node)
                rider.Node.SetParent(null);
        }
    }

    /// <summary>Seats a player in the table, or takes one out, and tells every client.</summary>
    public void ChangeRemoteInCar(int playerViewID, bool isPassenger, int sitSlotID, bool isSitInCar)
    {
        var index = isPassenger ? sitSlotID + 1 : 0;
        if (index < 0 || index >= playersViewID.Length)
            return;
        playersViewID[index] = isSitInCar ? playerViewID : 0;
        PublishSeats();
    }

    public void RequestToChangeRemotePlayers() => PublishSeats();

    public void RequestToSyncTrafficCarStatus() => Publish(nameof(SyncTrafficCarStatus));

    public void RequestToSyncDoorAnimation(int animIndex, bool isPassenger, int doorIndex, bool isNeedCallBack) =>
        Publish(nameof(SyncDoorAnimation), animIndex, isPassenger, doorIndex, isNeedCallBack);

    /// <summary>The seat table, which only the master decides.</summary>
    [Remote(Sender.Master)]
    public void ChangeRemotePlayers(int[] newPlayersViewID)
    {
        var old = playersViewID;
        playersViewID = newPlayersViewID;
        for (var i = 0; i < newPlayersViewID.Length; i++)
        {
            var before = i < old.Length ? old[i] : 0;
            if (newPlayersViewID[i] != before && before != 0)
                NetworkView.Find(before)?.Node.SetParent(null);
            if (newPlayersViewID[i] == 0)
                continue;
            if (NetworkView.Find(newPlayersViewID[i]) is not { } player)
                break;
            if (SeatOf(i) is not var (position, rotation))
                continue;
            // A player who rides along is their own vehicle, which waits hidden in the seat until the ride ends.
            if (i > 0 && player.Node.Get<CarIDSync>() is { } ridersCar)
            {
                ridersCar.HideInSeat(Node, position, rotation);
                continue;
            }
            player.Node.SetPose(position, rotation);
            player.Node.SetParent(Node);
        }
    }

    [Remote(Sender.Master)]
    public void SyncTrafficCarStatus()
    {
        Node.Tag = Tags.PlayerCar;
        Node.SetParent(null);
        wasTrafficCar = true;
        // A player's car now: the room's pool hands it out no more, and its spawn point may send another.
        if (Net.IsMaster && Node.Get<PoolObject>() is { } pooled && PoolManager_MP.Instance is { } pool)
            pool.RemoveFromPool(pooled, Node.Get<TrafficCarDriver>()?.carSpawnerIndex ?? -1);
    }

    [Remote(Sender.OwnerOrMaster)]
    public void SyncDoorAnimation(int animIndex, bool isPassenger, int doorIndex, bool isNeedCallBack)
    {
        ClipPlayer? door;
        if (isPassenger)
        {
            if (doorIndex < 0 || doorIndex >= passengerDoorAnim.Length)
                return;
            door = passengerDoorAnim[doorIndex];
        }
        else
            door = doorDriver;
        if (door is null)
            return;
        animationNames.AddRange(door.ClipNames);
        if (animIndex >= 0 && animIndex < animationNames.Count)
            door.Play(animationNames[animIndex]);
        if (isNeedCallBack)
            StartRoutine(EndDoorAnimation(animIndex, doorIndex));
        animationNames.Clear();
    }

    /// <summary>Seats a player's car that came after the table did, as a late joiner's copies do.</summary>
    public void SeatLateCar(int carViewID)
    {
        if (playersViewID.Length > 1 && Array.IndexOf(playersViewID, carViewID, 1) > 0)
            ChangeRemotePlayers([.. playersViewID]);
    }

    private void PublishSeats() => Publish(nameof(ChangeRemotePlayers), playersViewID);

    private (Vector3, Quaternion)? SeatOf(int index)
    {
        if (carLogick is null)
            return null;
        if (index == 0)
        {
            var driver = carLogick.rightSteeringWheel ? carLogick.sit_pos_FR : carLogick.sit_pos_FL;
            return driver is null ? null : (driver.Position, driver.Rotation);
        }
        var slots = carLogick.passengerSlots;
        if (index - 1 >= slots.Length || slots[index - 1].sitPosition is not { } seat)
            return null;
        var lift = isBus ? new Vector3(0, BusSeatLiftMetres, 0) : Vector3.Zero;
        return (seat.Position + lift, seat.Rotation);
    }

    private IEnumerable<Wait> EndDoorAnimation(int animIndex, int doorIndex)
    {
        yield return Wait.Seconds(1);
        OnEndDoorAnimation?.Invoke(animIndex, doorIndex);
    }
}
