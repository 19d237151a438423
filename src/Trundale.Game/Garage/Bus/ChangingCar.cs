namespace Trundale.Game.Garage;

/// <summary>
/// The bus garage: a carousel of the garage's vehicles on the depot's turntable, where the player buys buses and
/// engine levels, paints and tints the one on show, and rents one he does not own for a video. The bus index is the
/// key of every array here and of the save record's per-bus arrays.
/// </summary>
public sealed partial class ChangingCar : Component
{
    /// <summary>Kilowatts of each bus's stock engine; each engine level adds <see cref="PowerPerEngineLevel"/>.</summary>
    public int[] startEnginePowers = [];

    /// <summary>Kilograms.</summary>
    public int[] car_weights = [];

    public int[] carSeats = [];
    public string[] carNames = [];

    /// <summary>The text key of each vehicle's kind: bus, trolleybus or tram.</summary>
    public string[] carKinds = [];

    /// <summary>The fare one alighting passenger pays, by bus; taken from the designer values when the garage starts.</summary>
    public int[] okm = [];

    /// <summary>The purchase price of each bus, in game money.</summary>
    public int[] prices = [];

    /// <summary>One model a bus, on the turntable; only the shown one is active.</summary>
    public Node?[] cars = [];

    /// <summary>Each model's paint, which it applies from the save record and the painting screen previews on.</summary>
    public BusPaint?[] paints = [];

    /// <summary>The designer values; without them the garage falls back on those the advertising glue holds.</summary>
    public MultiplayerSettings? settings;

    /// <summary>The bus on show.</summary>
    public int cur_car;

    /// <summary>The price of the bus on show while it is neither owned nor rented.</summary>
    public int price;

    public int[] openCars = [];
    public int priceUpgradeEng1;
    public int priceUpgradeEng2;

    /// <summary>The engine level on show and chosen: 0 stock, 1 and 2 bought.</summary>
    public int ind_Engine;

    /// <summary>The bus kept when the garage closes.</summary>
    public int lastCurrent;

    private const int PowerPerEngineLevel = 20;
    private const int LastBusEngine1Price = 15000;
    private const int LastBusEngine2Price = 25000;
    private const float Engine2Share = 0.66f;

    private bool _started;

    public static ChangingCar? Instance => Singleton<ChangingCar>.Instance;

    private int BusCount => cars.Length;

    private int LastBus => BusCount - 1;

    private static NMenu? Menu => NMenu.Instance;

    protected override void OnCreate()
    {
        Singleton<ChangingCar>.TakeOver(this);
        AdsController.BusRentalReceiver = () => Instance is { } live ? live.ShowResultWindow : null;
        StartOnce();
    }

    protected override void OnStart() => StartOnce();

    // The menu asks for the garage to open in the same call that shows it, before its first frame.
    private void StartOnce()
    {
        if (_started)
            return;
        _started = true;
        var save = SaveManager.data;
        openCars = save.openedCars;
        cur_car = Math.Clamp(save.selectedCarIndex, 0, Math.Max(LastBus, 0));
        ind_Engine = Math.Clamp(save.selectedEngineIndex[cur_car], 0, 2);
        var fares = (settings ?? AdsController.Instance?.Settings)?.priceProezd;
        if (fares is { Count: > 0 })
            okm = [.. fares];
        // The first bus is everybody's.
        if (openCars.Length > 0 && openCars[0] != 1)
            openCars[0] = 1;
    }

    public void OpenCarMode()
    {
        StartOnce();
        lastCurrent = cur_car;
        ind_Engine = Math.Clamp(SaveManager.data.selectedEngineIndex[cur_car], 0, 2);
        ShowModel();
    }

    public void CloseCarMode()
    {
        var save = SaveManager.data;
        lastCurrent = IsOwned(cur_car) || cur_car == save.rentCarIndex ? cur_car : 0;
        cur_car = lastCurrent;
        save.selectedCarIndex = lastCurrent;
        save.selectedEngineIndex[lastCurrent] = ind_Engine;
        paints.ElementAtOrDefault(cur_car)?.ApplySaved();
        ShowModel();
    }

    public void Button_Left_Click()
    {
        LeaveShownModel();
        cur_car = cur_car <= 0 ? LastBus : cur_car - 1;
        ShowOwnEngine();
        ShowModel();
    }

    public void Button_Right_Click()
    {
        LeaveShownModel();
        cur_car = cur_car >= LastBus ? 0 : cur_car + 1;
        ShowOwnEngine();
        ShowModel();
    }

    public void Button_Buy_Click()
    {
        if (IsOwned(cur_car) || cur_car == SaveManager.data.rentCarIndex)
            return;
        price = PriceOf(cur_car);
        if (!Pay(price))
            return;
        SaveManager.data.openedCars[cur_car] = 1;
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        HiringDriversRefresh?.Invoke();
    }

    /// <summary>The hired drivers' rows, which a new bus gives another slot; the dream-car screens bring it.</summary>
    public static Action? HiringDriversRefresh { get; set; }

    protected override void OnFrame()
    {
        var save = SaveManager.data;
        openCars = save.openedCars;
        ShowModel();
        var menu = Menu;
        if (IsOwned(cur_car))
        {
            ShowOwned(menu, owned: true, rented: false);
            save.selectedCarIndex = cur_car;
        }
        else if (cur_car == save.rentCarIndex && (MegaTimercontrol.Instance?.RentMode ?? false))
        {
            ShowOwned(menu, owned: false, rented: true);
            menu?.L_RentTime?.SetText(Countdown(MegaTimercontrol.Instance?.GlobalRentTimer ?? 0));
        }
        else
        {
            ShowOwned(menu, owned: false, rented: false);
            price = PriceOf(cur_car);
            menu?.PriceLabel?.SetNumber(price, "N0");
        }
        ShowFigures(menu);
        (priceUpgradeEng1, priceUpgradeEng2) = EnginePrices(cur_car);
    }

    /// <summary>The rental's time left as minutes and two-digit seconds: 300 s reads 5:00.</summary>
    public static string Countdown(float seconds)
    {
        var whole = (int)MathF.Max(0, seconds);
        return $"{whole / 60}:{whole % 60:00}";
    }

    /// <summary>
    /// A bus's engine levels follow the price of the next bus, so that a tuned bus costs about what the next one
    /// does; the last bus has fixed prices.
    /// </summary>
    public (int Level1, int Level2) EnginePrices(int bus)
    {
        if (bus >= LastBus || bus + 1 >= prices.Length)
            return (LastBusEngine1Price, LastBusEngine2Price);
        var next = prices[bus + 1];
        return (next / 3, (int)(next * Engine2Share));
    }

    private static void ShowOwned(NMenu? menu, bool owned, bool rented)
    {
        if (menu is null)
            return;
        var forSale = !owned && !rented;
        menu.G_PriceLabel?.SetActive(forSale);
        menu.BuyButton?.SetActive(forSale);
        menu.TryButton?.SetActive(forSale);
        menu.G_Rent?.SetActive(rented);
        menu.UseButton?.SetActive(!forSale);
        menu.G_CarModifyButtons?.SetActive(owned);
    }

    private void ShowFigures(NMenu? menu)
    {
        if (menu is null)
            return;
        menu.L_CarName?.SetText(carNames.ElementAtOrDefault(cur_car) ?? "");
        menu.L_CarKind?.SetText(Localizator.Text(carKinds.ElementAtOrDefault(cur_car) ?? "KindBus"));
        menu.L_EnginePower?.SetNumber(startEnginePowers.ElementAtOrDefault(cur_car) + PowerPerEngineLevel * ind_Engine);
        menu.L_Weight?.SetNumber(car_weights.ElementAtOrDefault(cur_car), "N0");
        menu.L_NumberOfSeats?.SetNumber(carSeats.ElementAtOrDefault(cur_car));
        menu.L_Fare?.SetNumber(okm.ElementAtOrDefault(cur_car), "N0");
    }

    private void ShowModel()
    {
        for (var i = 0; i < cars.Length; i++)
            cars[i]?.SetActive(i == cur_car);
    }

    // A colour tried on a bus and not kept is taken off when the carousel moves on.
    private void LeaveShownModel() => paints.ElementAtOrDefault(cur_car)?.ApplySaved();

    // Each bus shows its own engine level, so that the power on show is one it has.
    private void ShowOwnEngine() => ind_Engine = Math.Clamp(SaveManager.data.selectedEngineIndex[cur_car], 0, 2);

    private int PriceOf(int bus) => prices.ElementAtOrDefault(bus);

    private bool IsOwned(int bus) => bus >= 0 && bus < openCars.Length && openCars[bus] == 1;

    /// <summary>Takes the price, or opens the not-enough-money popup and takes nothing. The exact balance is enough.</summary>
    internal static bool Pay(int amount)
    {
        if ((long)SaveManager.data.money - amount < 0)
        {
            Menu?.OpenPopupRewardNotEnough_Click();
            return false;
        }
        SaveManager.data.AddMoney(-amount);
        return true;
    }
}
