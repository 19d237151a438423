namespace Trundale.Game.Vehicle;

/// <summary>
/// The rules of a drivable car beside its driving model: damage, wreck and lost wheels, cruise control, nitro,
/// dashboard, odometer and horn. Every car carries one, whoever drives it.
/// </summary>
public sealed partial class CarLogick : NetworkComponent, ICarLogic
{
    /// <summary>Off while the traffic driver lets the car's physics sleep; the per-frame work then rests.</summary>
    public bool isCanControll = true;

    /// <summary>The car's place in the garage lists.</summary>
    public int carGlobalIndex;

    /// <summary>The driver's seat is on the right.</summary>
    public bool rightSteeringWheel;

    /// <summary>The seats among the car's children, in their order there.</summary>
    public PassengerTrigger[] passengerSlots = [];

    public Node? sit_pos_FL;
    public Node? sit_pos_FR;
    public Node? sit_pos_RL;
    public Node? sit_pos_RR;

    /// <summary>Where a character walks to get in.</summary>
    public Node? enterPoint;

    /// <summary>The seated driver's body, shown in the outside views.</summary>
    public Node? tovrin;

    /// <summary>The driver's hands, shown in the cab view.</summary>
    public Node? ruki;

    public CarControllerV2? _carController;
    public CarIDSync? _carIDSync;
    public Body? _rigidbody;

    /// <summary>The fuel tank; only the player's cars have one.</summary>
    public GasolineControl? _gasolineControl;

    public MultiplayerSettings? settings;

    private MultiplayerSettings Settings => settings ??= MobileController.Current.Settings;

    /// <summary>This client runs the car; outside a room, in a tool or a test, it runs every car.</summary>
    private bool IsOwnedHere => !Net.InRoom || IsMine;

    /// <summary>This client's own car, the one that the player drives.</summary>
    private bool IsPlayersCar => StartGenerate.Instance?.curCarLogick == this;

    protected override void OnCreate()
    {
        passengerSlots = [.. Node.AllInChildren<PassengerTrigger>(includeHidden: true)];
        for (var i = 0; i < passengerSlots.Length; i++)
            passengerSlots[i].SlotInCarIndex = i;
        _gasolineControl = Node.Get<GasolineControl>();
    }

    protected override void OnStart()
    {
        _carController = Node.Get<CarControllerV2>();
        _carIDSync = Node.Get<CarIDSync>();
        _rigidbody = Node.Get<Body>();
        _flagsStateCar = new bool[StageCount];
        StartDamage();
        StartDriving();
    }

    protected override void OnDisable() => CruiseActive_OnOff(false);

    protected override void OnQuit()
    {
        SaveDistance();
        PlayerLeaveBeforeDestroy();
    }

    protected override void OnDestroy()
    {
        SaveDistance();
        PlayerLeaveBeforeDestroy();
    }
}
