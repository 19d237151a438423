namespace Trundale.Game.Vehicle;

/// <summary>The player's fuel tank and damage alarm; either one can hold the car to a crawl.</summary>
public sealed partial class GasolineControl : Component
{
    private const float SmallTank = 100;
    private const float BigTank = 200;

    /// <summary>Fuel units in a dream car's tank, which is always the big one.</summary>
    public const float DreamCarTank = BigTank;
    private const float NormalBurnPerSecond = 0.1f;
    private const float EconomyBurnPerSecond = 0.05f;
    private const float FuelPrice = 30;
    private const float LimpSpeedKmh = 30;
    private const float EngineLevel2Gain = 1.1f;
    private const float EngineLevel3Gain = 1.2f;
    private const int TankUpgrade = BusUpgrades.BigTank;
    private const int EconomyUpgrade = BusUpgrades.Economy;

    /// <summary>The car's prefix in the preference store.</summary>
    public required string key;

    /// <summary>The bus index, 0..13, whose engine levels apply.</summary>
    public int indexFromCarArray;

    /// <summary>The body whose dents are saved with the car.</summary>
    public MeshRenderer? bodyMesh;

    public string keyBenz = "";
    public string keyRazbitost = "";
    public string keyKuzov = "";

    /// <summary>Fuel units in the tank.</summary>
    public float CurrentGasolineLvl = SmallTank;

    public float maxGasolineLvl = SmallTank;

    /// <summary>Fuel burnt a second above idle.</summary>
    public float tickPerFrame = NormalBurnPerSecond;

    /// <summary>Game money a fuel unit.</summary>
    public float priceBenz = FuelPrice;

    /// <summary>Damage, on the scale of <see cref="CarLogick.SumContacts"/>.</summary>
    public float razbitost;

    /// <summary>The top speed is held at a crawl.</summary>
    public bool EngineLowSpeed;

    /// <summary>The car's own top speed in km/h, with its engine level.</summary>
    public float startEngineMaxSpeed = 110;

    public CarControllerV2? myCarControl;

    // The gauges on the HUD, handed over by the scene start.
    public Sprite? sprite_gasoline;
    public Node? benzArrow;
    public Node? alarmIcon;

    /// <summary>The fuel needle's angle, 270 full to 450 empty.</summary>
    public float rotateArrow;

    /// <summary>Loading is done; the tank and the alarm run.</summary>
    public bool startAfterInitParametres;

    /// <summary>The speed limit engaged.</summary>
    public event Action? LowLvl;

    /// <summary>The speed limit was lifted.</summary>
    public event Action? Refueled;

    public float MaxGasolineLvl => maxGasolineLvl;

    private CarLogick? Logick => Node.Get<CarLogick>();

    public static bool IsDreamCarDriven => Prefs.GetInt(StartGenerate.TypeCarKey) != 0;

    protected override void OnStart()
    {
        myCarControl = Node.Get<CarControllerV2>();
        startEngineMaxSpeed = myCarControl?.maxspeed ?? startEngineMaxSpeed;
        FitTank();
        priceBenz = FuelPrice;
        (keyBenz, keyRazbitost, keyKuzov) = (key + "benz", key + "razb", key + "kuzov");
        sprite_gasoline?.Color = Color.White;
        LoadStats();
        startAfterInitParametres = true;
    }

    protected override void OnPhysicsStep()
    {
        if (startAfterInitParametres)
        {
            RunTank();
            RunAlarm();
        }
        myCarControl?.maxspeed = EngineLowSpeed ? LimpSpeedKmh : startEngineMaxSpeed;
    }

    // Whatever happened since the last save is kept when the player leaves the drive or quits.
    protected override void OnQuit() => SaveOnLeaving();

    protected override void OnDestroy() => SaveOnLeaving();

    private void FitTank()
    {
        var save = SaveManager.data;
        if (IsDreamCarDriven)
        {
            (maxGasolineLvl, tickPerFrame) = (BigTank, EconomyBurnPerSecond);
            return;
        }
        maxGasolineLvl = save.openedUpgrades[TankUpgrade] == 1 ? BigTank : SmallTank;
        tickPerFrame = save.openedUpgrades[EconomyUpgrade] == 1 ? EconomyBurnPerSecond : NormalBurnPerSecond;
        var bus = Math.Clamp(indexFromCarArray, 0, SaveData.BusCount - 1);
        var gain =
            save.openedEngine3[bus] == 1 ? EngineLevel3Gain
            : save.openedEngine2[bus] == 1 ? EngineLevel2Gain
            : 1;
        startEngineMaxSpeed *= gain;
        myCarControl?.maxspeed = startEngineMaxSpeed;
    }

    private void EngageLimit()
    {
        if (EngineLowSpeed)
            return;
        startEngineMaxSpeed = myCarControl?.maxspeed ?? startEngineMaxSpeed;
        EngineLowSpeed = true;
        LowLvl?.Invoke();
    }

    private void LiftLimit()
    {
        if (!EngineLowSpeed)
            return;
        EngineLowSpeed = false;
        Refueled?.Invoke();
    }
}
