namespace Trundale.Game.City;

// What the master publishes of a character, kept by the room for late joiners.
public sealed partial class NewCharacterController
{
    private EnumCharacterState _state;
    private int _bot_health;
    private int _spawnerIndex;
    private int _passengerSlotIndex;

    /// <summary>Whoever sets it switches the behaviour at once and tells the others.</summary>
    public EnumCharacterState state
    {
        get => _state;
        set
        {
            _state = value;
            SwitchStateBehaviour();
            RequestToSyncCharacterState((int)value);
        }
    }

    /// <summary>Changes when the published value comes back, which is at once on the sender.</summary>
    public int bot_health
    {
        get => _bot_health;
        set => PublishChange(nameof(SyncHealth), _bot_health, value);
    }

    /// <summary>The online pedestrian spawn point that the character walks at; -1 none. Only the master sets it.</summary>
    public int spawnerIndex
    {
        get => _spawnerIndex;
        set
        {
            if (Net.IsMaster)
                RequestToSyncSpawnerIndex(value);
        }
    }

    /// <summary>The character's seat number in its car. Only the master sets it.</summary>
    public int passengerSlotIndex
    {
        get => _passengerSlotIndex;
        set
        {
            if (Net.IsMaster)
                RequestToSyncPassengerSlotIndex(value);
        }
    }

    public void RequestToSyncCharacterState(int newState) => PublishToOthers(nameof(SyncCharacterState), newState);

    public void RequestToSyncHealth(int health) => Publish(nameof(SyncHealth), health);

    public void RequestToSyncSpawnerIndex(int index) => Publish(nameof(SyncSpawnerIndex), index);

    public void RequestToSyncPassengerSlotIndex(int seat) => Publish(nameof(SyncPassengerSlotIndex), seat);

    public void ChangeColliderStatus(bool enable) => Publish(nameof(SyncChangeColliderStatus), enable);

    /// <summary>A hard knock by a car: every client hits the current behaviour.</summary>
    public void OnHitSync() => SendToAll(nameof(OnHit));

    [Remote(Sender.Anyone)]
    public void SyncCharacterState(int stateIndex)
    {
        if (!Enum.IsDefined((EnumCharacterState)stateIndex))
            return;
        _state = (EnumCharacterState)stateIndex;
        SwitchStateBehaviour();
    }

    [Remote(Sender.Anyone)]
    public void SyncHealth(int newHealthValue) => _bot_health = newHealthValue;

    [Remote(Sender.Master)]
    public void SyncSpawnerIndex(int spawnerGlobalIndex)
    {
        _spawnerIndex = spawnerGlobalIndex;
        var spawners = Singleton<PoolManagerChars_MP>.Instance?.charsSpawners ?? [];
        if (spawnerGlobalIndex < 0 || spawnerGlobalIndex >= spawners.Length || !spawners[spawnerGlobalIndex].IsAlive())
            return;
        var spawner = spawners[spawnerGlobalIndex];
        wayPoints = spawner.wayPoints;
        Node.SetParent(spawner.Node);
    }

    [Remote(Sender.Master)]
    public void SyncPassengerSlotIndex(int value) => _passengerSlotIndex = value;

    [Remote(Sender.Master)]
    public void SyncChangeColliderStatus(bool isColliderEnabled)
    {
        if (characterRigidbody is not null)
        {
            characterRigidbody.UsesGravity = isColliderEnabled;
            characterRigidbody.IsKinematic = !isColliderEnabled;
        }
        _capsuleColider?.Enabled = isColliderEnabled;
    }

    [Remote(Sender.Anyone)]
    public void OnHit()
    {
        const int CarHitDamage = 10;
        // A character without a behaviour ignores the hit.
        stateBehaviour?.OnGetHit(CarHitDamage);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        ChangeColliderStatus(_capsuleColider?.Enabled ?? false);
        RequestToSyncPassengerSlotIndex(_passengerSlotIndex);
        RequestToSyncSpawnerIndex(_spawnerIndex);
        RequestToSyncHealth(_bot_health);
        RequestToSyncCharacterState((int)_state);
    }
}
