namespace Trundale.Game.City;

/// <summary>
/// A vehicle's model detail by distance and sight: the full model near a player and in view, a low model beyond, a
/// far one further still. For traffic it also tells whether any player is near enough for the car to be driven with
/// physics and to carry a driver.
/// </summary>
public sealed class HighToLowControl : Component
{
    private const float CheckSeconds = 0.5f;

    // Squared metres, for a town without a quality applier.
    private const float DefaultLowSquared = 35 * 35;
    private const float DefaultFarSquared = 60 * 60;

    /// <summary>The local player's car; spawners set it, otherwise the scene hub's is taken.</summary>
    public Node? Player { get; set; }

    /// <summary>The node whose seated-bot controller seats the driver.</summary>
    public Node? botUnderCarHead;

    public Mesh? lowMesh;
    public Mesh? lodMesh;

    /// <summary>The renderer whose mesh is swapped: the body.</summary>
    public MeshRenderer? mainMeshFilter;

    /// <summary>What only the full model shows (glass, trim, wheels, cabin); hidden with the low and far meshes.</summary>
    public Node[] fullDetailParts = [];

    public bool isVisibleByCamera = true;

    /// <summary>No player of the room is near; the traffic driver slides the car without physics.</summary>
    public bool isCarLowPoly = true;

    public bool isCarLod;

    private bool _isCarLowPolyMaster = true;
    private bool _isCarLodMaster;
    private float _timerHighToLow = 1;
    private float _distanceToPlayer;
    private bool _isAnyPlayerNearCar;
    private bool _isInitialized;

    private CarControllerV2? car;
    private VisibleCarControl? visible;
    private RoomController? room;
    private Mesh? fullMesh;

    public BotInCarControl? BotInCarControl { get; set; }

    /// <summary>Which model is shown now.</summary>
    public CarDetail Shown { get; private set; } = CarDetail.Full;

    protected override void OnCreate()
    {
        car = Node.Get<CarControllerV2>();
        visible = mainMeshFilter?.Node.Get<VisibleCarControl>();
        if (botUnderCarHead is not null)
            BotInCarControl = botUnderCarHead.Get<BotInCarControl>();
    }

    protected override void OnStart()
    {
        Player ??= MobileController.Instance?.player;
        room = RoomController.Instance;
        _isInitialized = true;
        // The car comes out as the low model, which is what the flags say until the first check.
        ShowModel(CarDetail.Low);
    }

    protected override void OnFrame()
    {
        if (!_isInitialized || car is { canControl: true })
            return;
        isVisibleByCamera = visible?.flagVisible ?? true;
        _timerHighToLow -= Time.Delta;
        if (_timerHighToLow > 0)
            return;
        _timerHighToLow = CheckSeconds;
        Check();
    }

    /// <summary>Back to the state of a fresh car, for the pools.</summary>
    public void ResetDetail()
    {
        isCarLowPoly = true;
        (_isCarLowPolyMaster, _isCarLodMaster) = (true, false);
        BotInCarControl?.ReturnBotDriverToPool();
        if (_isInitialized)
            ShowModel(CarDetail.Low);
    }

    private void Check()
    {
        Player ??= MobileController.Instance?.player;
        var lowSquared = QualitySettingsController.Instance?.distanceToChangeCarToLowPoly ?? DefaultLowSquared;
        var farSquared = QualitySettingsController.Instance?.distanceToChangeCarToLOD ?? DefaultFarSquared;
        _distanceToPlayer = Player.IsAlive() ? Node.DistanceSquaredTo(Player) : float.MaxValue;
        if (Net.InRoom && !Net.IsMaster)
        {
            (isCarLowPoly, isCarLod) = SwitchModel(isCarLowPoly, isCarLod, lowSquared, farSquared);
            return;
        }
        (_isCarLowPolyMaster, _isCarLodMaster) = SwitchModel(
            _isCarLowPolyMaster,
            _isCarLodMaster,
            lowSquared,
            farSquared
        );
        _isAnyPlayerNearCar = IsAnyPlayerNear(lowSquared);
        if (isCarLowPoly && _isAnyPlayerNearCar)
        {
            isCarLowPoly = false;
            BotInCarControl?.GenerateBotDriver();
        }
        else if (!isCarLowPoly && !_isAnyPlayerNearCar)
        {
            isCarLowPoly = true;
            BotInCarControl?.ReturnBotDriverToPool();
        }
    }

    // The far model comes only after the low one; from either, a car seen near goes straight back to full.
    private (bool IsLow, bool IsFar) SwitchModel(bool isLow, bool isFar, float lowSquared, float farSquared)
    {
        var d = _distanceToPlayer;
        if (isLow && !isFar && lodMesh is not null && d >= farSquared)
        {
            ShowModel(CarDetail.Far);
            return (true, true);
        }
        if (!isLow && (!isVisibleByCamera || d >= lowSquared))
        {
            ShowModel(CarDetail.Low);
            return (true, false);
        }
        if (isLow && isVisibleByCamera && d < lowSquared)
        {
            ShowModel(CarDetail.Full);
            return (false, false);
        }
        return (isLow, isFar);
    }

    private bool IsAnyPlayerNear(float lowSquared)
    {
        if (Player.IsAlive() && _distanceToPlayer < lowSquared)
            return true;
        if (room is null || !room.IsAlive())
            return false;
        foreach (var avatar in room.playerAvatars)
        {
            if (avatar.IsAlive() && Node.DistanceSquaredTo(avatar) < lowSquared)
                return true;
        }
        return false;
    }

    private void ShowModel(CarDetail detail)
    {
        if (detail == Shown)
            return;
        if (mainMeshFilter is not null)
        {
            if (Shown == CarDetail.Full)
                fullMesh = mainMeshFilter.Mesh;
            var mesh = detail switch
            {
                CarDetail.Full => fullMesh,
                CarDetail.Far => lodMesh ?? lowMesh,
                _ => lowMesh,
            };
            if (mesh is not null)
                mainMeshFilter.Mesh = mesh;
        }
        foreach (var part in fullDetailParts)
            part.SetActive(detail == CarDetail.Full);
        car?.allAudioSources?.SetActive(detail == CarDetail.Full);
        Shown = detail;
    }
}
