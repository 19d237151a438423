namespace Trundale.Game.Work;

/// <summary>
/// The local player's taxi work: the start-work button while the player drives a taxi, the order panel with its five
/// offers, the guidance to the passenger and then to the destination, the price of each order and the total of the
/// work. It also charges the fare of the local player riding in another player's taxi and credits that taxi's driver.
/// </summary>
public sealed partial class TaxiController : NetworkComponent
{
    public const int PanelCount = 5;

    /// <summary>Raised by a taxi when the local player sits in it as its driver.</summary>
    public event Action<TaxiClass, TaxiAI>? OnTaxiSitPlayer;

    /// <summary>Raised by the taxi when the local driver's order ends.</summary>
    public event Action<TypeEndOrder>? OnFinishOrder;

    /// <summary>Raised on every client when a taxi passenger finds no free seat, with the passenger's view id.</summary>
    public event Action<int>? OnBusySlots;

    /// <summary>Raised when the refresh countdown runs out.</summary>
    public event Action? OnOrdersUpdate;

    /// <summary>The destination marker.</summary>
    public Template? stopPlaceTemplate;

    public PanelOrdersUpdateBehaviour? panelOrdersUpdateBehaviour;
    public Node? panelSelectOrders;
    public Node? labelPanelSelectOrders;

    /// <summary>Shown when no destination point is free.</summary>
    public Node? labelInfo;

    public PanelSelectOrderBehavior[] panelsSelectOrderBehavior = [];

    /// <summary>The HUD's button that opens the order panel; shown during the work while no order is taken.</summary>
    public Node? takeOrderButton;

    /// <summary>The pick-up points, each with a <see cref="PointPassengerBehaviour"/>.</summary>
    public Node[] spawnPassengerPoints = [];

    /// <summary>The destination points, each with a <see cref="PointFinishBehaviour"/>.</summary>
    public Node[] spawnFinishPoints = [];

    /// <summary>The pick-up and destination of the local driver's order; -1 when there is none.</summary>
    public int indexPassPoint = -1;
    public int indexFinishPoint = -1;

    /// <summary>The points that some order in the room uses, the same on every client.</summary>
    public List<int> PassListUsingPoints = [];
    public List<int> FinishListUsingPoints = [];

    public TaxiWorkData? _dataWorkTaxi;
    public TaxiAI? _taxiAi;
    public Node? _stopPlaceObj;
    public TaxiClass _taxiClass = TaxiClass.Economy;
    public Node? _playerTransform;
    public Node? _arrowTarget;
    public int _priceOrder;

    /// <summary>The prices of the orders completed in the running work.</summary>
    public int _allGetMoney;

    public int _maxShowPanels;
    public bool _isTakeOrder;
    public bool _isGenerateFinishPoint;

    /// <summary>The taxi work runs: from the start-work button to the end of the work.</summary>
    public bool IsWorking;

    /// <summary>Orders completed in the running work.</summary>
    public int completedOrders;

    public static TaxiController? Instance => Singleton<TaxiController>.Instance;

    public int CurrentPriceLanding => (_dataWorkTaxi?.PricesOf(_taxiClass) ?? default).Landing;

    public int CurrentPriceMeter => (_dataWorkTaxi?.PricesOf(_taxiClass) ?? default).Meter;

    private static PlayerNavigationControl? Navigation => PlayerNavigationControl.Instance;

    // Listening from creation on, so that a taxi that starts first still finds its driver's work.
    protected override void OnCreate()
    {
        Singleton<TaxiController>.TakeOver(this);
        OnTaxiSitPlayer += OnPlayerSitAsTaxiDriver;
    }

    protected override void OnStart() => _playerTransform = MobileController.Instance?.player;

    protected override void OnDestroy()
    {
        OnTaxiSitPlayer -= OnPlayerSitAsTaxiDriver;
        StopDistanceCount();
    }

    public void RaiseTaxiSitPlayer(TaxiClass taxiClass, TaxiAI taxi) => OnTaxiSitPlayer?.Invoke(taxiClass, taxi);

    public void RaiseFinishOrder(TypeEndOrder reason) => OnFinishOrder?.Invoke(reason);

    public void RaiseBusySlots(int passengerViewID) => OnBusySlots?.Invoke(passengerViewID);

    public void RaiseOrdersUpdate() => OnOrdersUpdate?.Invoke();

    public string GetClassTaxi() => _taxiClass.ToString();

    /// <summary>The local player sits as a taxi's driver: the start-work button is offered.</summary>
    public void OnPlayerSitAsTaxiDriver(TaxiClass taxiClass, TaxiAI taxi)
    {
        if (_taxiAi is { } before && before != taxi)
        {
            before.OnTaxiLeavePlayer -= FinishOrder;
            before.RidersChanged -= RefreshWorkLabels;
        }
        _taxiAi = taxi;
        _taxiClass = taxiClass;
        _maxShowPanels = PanelCount;
        taxi.OnTaxiLeavePlayer -= FinishOrder;
        taxi.OnTaxiLeavePlayer += FinishOrder;
        taxi.RidersChanged -= RefreshWorkLabels;
        taxi.RidersChanged += RefreshWorkLabels;
        if (WorkController.Instance is { } work)
        {
            work.OnStartWork -= OnStarkWorkAsTaxiDriver;
            work.OnStartWork += OnStarkWorkAsTaxiDriver;
            work.ShowButtonStartWork();
        }
    }

    /// <summary>The start-work button was pressed while the player drives the taxi.</summary>
    public void OnStarkWorkAsTaxiDriver()
    {
        if (IsWorking || _taxiAi is not { } taxi || WorkController.Instance is not { WorkType: TypeWork.Taxi } work)
            return;
        IsWorking = true;
        _dataWorkTaxi = work.currentWorkInfo as TaxiWorkData;
        (_allGetMoney, completedOrders) = (0, 0);
        work.HideButtonStartWork();
        OnFinishOrder += FinishOrder;
        OnOrdersUpdate += GenerateOrders;
        if (taxi.CarSync is { } seats)
            seats.OnSyncBotInCar += BotInCar;
        if (NGameMenu.Instance is { } menu)
        {
            menu.ShowWorkInfoWindow();
            menu.G_EndWorkButton?.SetActive(true);
            menu.routeNumber?.Node.Parent?.SetActive(false);
        }
        RefreshWorkLabels();
        ResetOrder();
    }

    /// <summary>The end-work button: the taxi work ends, and the start-work button is offered again.</summary>
    public void EndWorkFromPanel()
    {
        if (!IsWorking || _taxiAi is not { } taxi)
            return;
        _isEndingFromPanel = true;
        if (_isTakeOrder && taxi.HasOrder)
            taxi.RequestToCompleteTaxiOrder(TypeEndOrder.PlayerLeaveCar);
        else
            FinishOrder(TypeEndOrder.PlayerLeaveCar);
        _isEndingFromPanel = false;
    }

    private bool _isEndingFromPanel;

    private void RefreshWorkLabels()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        // A player riding along is a passenger too, from the moment they sit down; their ride is one of the
        // completed orders once they have paid.
        menu.SetTransportedAmount(completedOrders + (_taxiAi?.RidesUnpaid ?? 0));
        menu.SetEarnedAmount(_allGetMoney);
    }
}
