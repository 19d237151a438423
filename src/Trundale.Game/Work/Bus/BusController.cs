namespace Trundale.Game.Work;

/// <summary>The running bus work: the door button and key E, the stay timer, and the fares that alighting passengers pay.</summary>
public sealed partial class BusController : NetworkComponent
{
    /// <summary>Below this many seconds of the stay every remaining waiter boards at once.</summary>
    public const float BoardAllBelowSeconds = 2;

    /// <summary>Raised when a route work ends in an online scene, with the local route index.</summary>
    public event Action<int>? OnBusWorkStoped;

    public int sumTransported;
    public int sumCash;

    /// <summary>The route's point markers, shown in single-player play while a work runs.</summary>
    public Node? parentBusPoints;

    public BusAI? currentBus;

    /// <summary>Each tram route's loop: a node whose children are its waypoints, by the route's number.</summary>
    public Node[] tramWayPoints = [];

    /// <summary>The door button is offered.</summary>
    public bool isOpenedDoor;

    /// <summary>Seconds left of the stay at a stop.</summary>
    public float timerStayingOnBusStop = 7;

    /// <summary>The fare of one passenger, from the fare of the bus chosen in the garage.</summary>
    public int plusCash = 50;

    /// <summary>The vehicle hit something since the last stop, and the passengers say so.</summary>
    public bool badDriver;

    /// <summary>Text keys of what the passengers say after a good or a rough ride.</summary>
    public string[] phrasePositive = [];

    public string[] phraseNegative = [];

    public static BusController? Instance => Singleton<BusController>.Instance;

    protected override void OnCreate() => Singleton<BusController>.TakeOver(this);

    protected override void OnStart()
    {
        (sumTransported, sumCash) = (0, 0);
        if (NGameMenu.Instance is { } menu)
        {
            menu.B_OpenBusDoor?.OnClick(OpenBusDoor_Click);
            BindOffers(menu);
        }
        var fares = MobileController.Instance?.Settings.priceProezd ?? [];
        var bus = SaveManager.data.selectedCarIndex;
        if (bus >= 0 && bus < fares.Count)
            plusCash = BusUpgrades.Fare(fares[bus]);
    }

    /// <summary>Keeps the player's fuel, damage and dents on the disk; the pause window calls it as it opens.</summary>
    public void SaveLFuelLevelAndCrashMesh()
    {
        if (StartGenerate.Instance?.playerGasolineController is not { } tank)
            return;
        tank.SaveStats();
        SaveManager.Save();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.E) && NGameMenu.Instance?.B_OpenBusDoor is { Node.IsActiveInHierarchy: true })
            OpenBusDoor_Click();
    }

    public void ButtonStartWork_Click()
    {
        currentBus?.StartBusWork();
        (sumTransported, sumCash) = (0, 0);
        NGameMenu.Instance?.ShowWorkInfoWindow();
        NGameMenu.Instance?.StartBusDriverWork();
        ChangeWorkInfoLabels();
        WorkController.Instance?.HideButtonStartWork();
        if (MobileController.Instance is not { itsMultiPlayerScene: true })
            parentBusPoints?.SetActive(true);
        if (WorkController.Instance is { } work)
        {
            work.OnEndWork -= OffBusWork;
            work.OnEndWork += OffBusWork;
        }
    }

    public void OffBusWork()
    {
        NGameMenu.Instance?.spriteCircle?.Node.SetActive(false);
        NGameMenu.Instance?.CloseWorkInfoWindow();
        if (MobileController.Instance is { itsMultiPlayerScene: true })
            OnBusWorkStoped?.Invoke(TransportPathController.Instance?.playerPath ?? 0);
        else
            parentBusPoints?.SetActive(false);
        PlayerNavigationControl.Instance?.navigateActive = false;
        HideButtonOpenDoor();
        WorkController.Instance?.OnEndWork -= OffBusWork;
    }

    public void ShowButtonOpenDoor()
    {
        isOpenedDoor = true;
        var isOwnWork = WorkController.Instance is { isWorkActive: true } work && work.WorkType == currentBus?.typeWork;
        NGameMenu.Instance?.B_OpenBusDoor?.Node.SetActive(isOwnWork);
    }

    public void HideButtonOpenDoor()
    {
        isOpenedDoor = false;
        NGameMenu.Instance?.B_OpenBusDoor?.Node.SetActive(false);
    }

    public void OpenBusDoor_Click()
    {
        HideButtonOpenDoor();
        if (currentBus is null)
            return;
        if (currentBus.passengersIndex.Count > 0)
            PlusTaskBus();
        currentBus.OnOpenDoor();
        StartTasksController.Instance?.PlusBusStop();
    }

    public void CloseBusDoor_Click() => currentBus?.OnCloseDoor();

    /// <summary>The pantograph button: a tram's pantograph goes down, or up again.</summary>
    public void EnableHornsTram() => currentBus?.Node.Get<TramMoveController>()?.RequestSyncEnableHors();

    public void ChangeWorkInfoLabels()
    {
        NGameMenu.Instance?.SetTransportedAmount(sumTransported);
        NGameMenu.Instance?.SetEarnedAmount(sumCash);
    }

    /// <summary>A served stop with passengers aboard is a step of the work: reputation, and a moment for an advertisement.</summary>
    public void PlusTaskBus()
    {
        AdsController.Instance?.ShowNonRewardedAd();
        ReputationSystemV1.Instance?.AddRP_WorkStep();
    }
}
