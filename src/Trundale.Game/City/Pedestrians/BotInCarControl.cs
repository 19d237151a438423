namespace Trundale.Game.City;

/// <summary>
/// Seats characters in a car: its driver, or on a bus's second control its passengers, or a taxi's passenger. The
/// characters come from the room's pool, also in single-player play; only the master seats them, and the car's seat
/// table keeps every client in step.
/// </summary>
public sealed partial class BotInCarControl : NetworkComponent
{
    /// <summary>This control seats bus passengers.</summary>
    public bool isBusPassengers;

    /// <summary>A driver's control: one seat node per character template. A passengers' control: one per seat.</summary>
    public Node[] positions = [];

    /// <summary>The character this control seated last.</summary>
    public Node? bot;

    /// <summary>The driver's character index; -1 until one has sat here, so that the car gets the same driver back.</summary>
    public int charIndex = -1;

    public int _randomNumber;

    public CarLogick? _carLogick;
    public CarSync? _carSync;
    public CarIDSync? _carIDSync;
    public BusAI? _parentBusAI;
    public List<BotInCarControl> _botInCarControls = [];

    public bool DebugSittingAnimation;
    public Template[] chars = [];

    // The last seated bot was a taxi's passenger, which a new master seats again as one.
    private bool isTaxiPassengerSeated;

    private Node CarRoot => _carLogick?.Node ?? Node.Root;

    protected override void OnCreate()
    {
        FetchCar();
        _botInCarControls = CarRoot.AllInChildren<BotInCarControl>(includeHidden: true);
    }

    protected override void OnStart()
    {
        FetchCar();
        if (_botInCarControls.Count > 1 && _botInCarControls[0] != this)
            return;
        var driverSeat =
            _carLogick is null ? null
            : _carLogick.rightSteeringWheel && _carLogick.sit_pos_FR is not null ? _carLogick.sit_pos_FR
            : _carLogick.sit_pos_FL;
        if (driverSeat is null)
            return;
        foreach (var seat in positions)
        {
            seat.Position = driverSeat.Position;
            seat.EulerAngles = driverSeat.EulerAngles;
        }
    }

    public bool IsHaveSlot() => positions.Length > 0;

    /// <summary>A random seat that nobody holds; -1 when every seat has an owner.</summary>
    public int RandomFreeSlotNumber()
    {
        FetchCar();
        var slots = _carLogick?.passengerSlots ?? [];
        var count = Math.Min(positions.Length, slots.Length);
        var free = Enumerable.Range(0, count).Where(i => slots[i].OwnerID == 0).ToList();
        return free.Count == 0 ? -1 : free[Rng.Range(0, free.Count)];
    }

    // A player's car is given its car logic after it is made, so what is missing is looked for again at each use.
    private void FetchCar()
    {
        _carLogick ??= Node.GetInParents<CarLogick>();
        _carSync ??= Node.GetInParents<CarSync>();
        _carIDSync ??= Node.GetInParents<CarIDSync>();
        _parentBusAI ??= Node.GetInParents<BusAI>();
    }

    /// <summary>Called when a player comes near the car.</summary>
    public void GenerateBotDriver()
    {
        if (bot is null)
            GenerateBotUnderCar(charIndex);
    }

    /// <summary>Called when no player is near the car any more.</summary>
    public void ReturnBotDriverToPool()
    {
        if (bot is null)
            return;
        bot.Get<PoolObjectChars>()?.RequestToReturnCharToPool();
        bot = null;
    }
}
