namespace Trundale.Game.Work;

// The order panel's offers, taking one, and the guidance to the passenger and then to the destination.
public sealed partial class TaxiController
{
    /// <summary>Seconds after a reservation or release anywhere in the room before an open panel starts its refresh.</summary>
    private const float RefreshDelaySeconds = 0.3f;

    /// <summary>The HUD's order button: new offers, then the panel.</summary>
    public void OnTakeTaxiOrderButton_Click()
    {
        if (!IsWorking || _isTakeOrder)
            return;
        GenerateOrders();
        panelSelectOrders?.SetActive(true);
    }

    /// <summary>The select button of the order panel at this place in the row.</summary>
    public void SelectOffer_Click(int panel)
    {
        if (panel >= 0 && panel < panelsSelectOrderBehavior.Length)
            panelsSelectOrderBehavior[panel].Button_SelectOrder_Click();
    }

    public void OnClosePanelSelectTaxiOrderButton_Click()
    {
        panelSelectOrders?.SetActive(false);
        _taxiAi?.BlockTaxi(false);
    }

    /// <summary>Fills up to five panels with offers of free points; no free destination shows the info label.</summary>
    public void GenerateOrders()
    {
        labelPanelSelectOrders?.SetActive(true);
        List<int> freeFinish = FreeIndexes(spawnFinishPoints.Length, FinishListUsingPoints);
        if (freeFinish.Count <= 0)
        {
            labelInfo?.SetActive(true);
            return;
        }
        labelInfo?.SetActive(false);
        var n = Math.Min(freeFinish.Count, _maxShowPanels);
        GenerateOrderPanels(n);
    }

    /// <summary>
    /// Draws each offer's pick-up and destination from the points that are free and not yet offered, so the draw
    /// always ends; panels beyond the free pick-ups or destinations are blocked.
    /// </summary>
    public void GenerateOrderPanels(int countUnblockPanels)
    {
        var freePass = FreeIndexes(spawnPassengerPoints.Length, PassListUsingPoints);
        var freeFinish = FreeIndexes(spawnFinishPoints.Length, FinishListUsingPoints);
        var from = _taxiAi?.Node.Position ?? _playerTransform?.Position ?? Vector3.Zero;
        var panels = Math.Min(_maxShowPanels, panelsSelectOrderBehavior.Length);
        for (var i = 0; i < panels; i++)
        {
            var panel = panelsSelectOrderBehavior[i];
            if (i >= countUnblockPanels || freePass.Count == 0 || freeFinish.Count == 0)
            {
                panel.BlockTaxiOrder();
                continue;
            }
            var pass = TakeRandom(freePass);
            var finish = TakeRandom(freeFinish);
            var (p, f) = (spawnPassengerPoints[pass].Position, spawnFinishPoints[finish].Position);
            var trip = Vector3.Distance(p, f);
            var approach = Vector3.Distance(from, p);
            panel.InitPanel((int)trip, (int)approach, PriceOf(trip), pass, finish);
        }
    }

    /// <summary>Every client, whenever points are reserved or freed: an open panel refreshes a moment later.</summary>
    public void UpdateOrdersWithDelay()
    {
        CancelCalls(CheckForUpdateOrders);
        CallAfter(RefreshDelaySeconds, CheckForUpdateOrders);
    }

    public void CheckForUpdateOrders()
    {
        if (panelSelectOrders is not { IsActiveSelf: true })
            return;
        labelPanelSelectOrders?.SetActive(false);
        labelInfo?.SetActive(false);
        foreach (var panel in panelsSelectOrderBehavior)
            panel.Node.SetActive(false);
        panelOrdersUpdateBehaviour?.Node.SetActive(true);
    }

    /// <summary>An offer was chosen: the master is asked for the passenger and the driver is guided to the pick-up.</summary>
    public void OnSelectTaxiOrderButton_Click(int passengerPoint, int finishPoint)
    {
        if (
            !IsWorking
            || _isTakeOrder
            || _taxiAi is not { } taxi
            || passengerPoint < 0
            || passengerPoint >= spawnPassengerPoints.Length
            || finishPoint < 0
            || finishPoint >= spawnFinishPoints.Length
        )
            return;
        (indexPassPoint, indexFinishPoint) = (passengerPoint, finishPoint);
        taxi.BlockTaxi(false);
        _isTakeOrder = true;
        _priceOrder = PriceOf(
            Vector3.Distance(spawnPassengerPoints[passengerPoint].Position, spawnFinishPoints[finishPoint].Position)
        );
        panelSelectOrders?.SetActive(false);
        takeOrderButton?.SetActive(false);
        taxi.CarLock?.RequestBlockDriverDoor(true);
        GuideTo(spawnPassengerPoints[passengerPoint]);
        // Last, since offline the master places the passenger inside this call.
        taxi.RequestToSpawnTaxiPassengerAtPoint(passengerPoint, finishPoint);
    }

    /// <summary>The seat table seated a bot in the driven taxi: once it is the order's passenger, the marker is laid.</summary>
    public void BotInCar(int botViewID, int slotIndex, bool isBussPass, bool isTaxiPass)
    {
        if (
            !(IsWorking || _isTakeOrder)
            || _isGenerateFinishPoint
            || _taxiAi?.TaxiStateBehaviour is not { } passenger
            || !passenger.IsAlive()
            || passenger.View.Id != botViewID
        )
            return;
        GenerateFinishPoint();
    }

    private void GenerateFinishPoint()
    {
        if (indexFinishPoint < 0 || indexFinishPoint >= spawnFinishPoints.Length || stopPlaceTemplate is null)
            return;
        _isGenerateFinishPoint = true;
        var point = spawnFinishPoints[indexFinishPoint];
        _stopPlaceObj = stopPlaceTemplate.Instantiate(point.Position, point.Rotation, point);
        GuideTo(_stopPlaceObj);
    }

    private void GuideTo(Node target)
    {
        _arrowTarget = target;
        if (Navigation is { } navigation)
        {
            navigation.call_target = target;
            navigation.navigateActive = true;
        }
        if (_taxiAi?.CarPath is { } line)
        {
            line.Node.SetActive(true);
            line.target = target.Position;
        }
    }

    private void StopGuiding()
    {
        Navigation?.navigateActive = false;
        _taxiAi?.CarPath?.Node.SetActive(false);
        _arrowTarget = null;
    }

    private int PriceOf(float tripMetres) => TaxiWorkData.PriceOf(tripMetres, CurrentPriceLanding, CurrentPriceMeter);

    private static List<int> FreeIndexes(int count, List<int> used)
    {
        List<int> free = [];
        for (var i = 0; i < count; i++)
        {
            if (!used.Contains(i))
                free.Add(i);
        }
        return free;
    }

    private static int TakeRandom(List<int> from)
    {
        var at = Rng.Range(0, from.Count);
        var taken = from[at];
        from.RemoveAt(at);
        return taken;
    }
}
