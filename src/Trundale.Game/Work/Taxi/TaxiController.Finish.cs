namespace Trundale.Game.Work;

// The end of an order, and of the work.
public sealed partial class TaxiController
{
    /// <summary>An order of the local driver ended, or the driver left the taxi; an unknown reason is ignored.</summary>
    public void FinishOrder(TypeEndOrder reason)
    {
        switch (reason)
        {
            case TypeEndOrder.DeathPassenger:
                CompleteTaxiOrderByPasengerIsDead();
                break;
            case TypeEndOrder.CompleteOrder:
                CompleteOrder();
                break;
            case TypeEndOrder.PlayerLeaveCar:
                OffTaxiWork(isLeaveTaxi: true, isDestroyCar: false);
                break;
            case TypeEndOrder.DestroyCar:
                OffTaxiWork(isLeaveTaxi: true, isDestroyCar: true);
                break;
            case TypeEndOrder.AllSitSlotsBusy:
            case TypeEndOrder.PointsTaken:
                OffTaxiWork(isLeaveTaxi: false, isDestroyCar: false);
                break;
            default:
                Log.Warning($"A taxi order ended for an unknown reason, {(int)reason}; it is ignored.", this);
                break;
        }
    }

    private void CompleteTaxiOrderByPasengerIsDead()
    {
        ResetOrder();
    }

    /// <summary>The passenger got out at the destination: the order's price is paid at once and added to the work's total.</summary>
    private void CompleteOrder()
    {
        if (!_isTakeOrder)
            return;
        var price = _priceOrder;
        _allGetMoney += price;
        completedOrders++;
        ResetOrder();
        _priceOrder = price;
        var save = SaveManager.data;
        if (price > 0)
            save.AddMoney(price);
        save.completedOrders++;
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        RefreshWorkLabels();
    }

    /// <summary>
    /// The order ends with no pay. Leaving the taxi, its destruction or the end-work button end the work too: its
    /// total goes to the work manager and, unless the car is gone, the work-completed window shows it.
    /// </summary>
    private void OffTaxiWork(bool isLeaveTaxi, bool isDestroyCar)
    {
        var work = WorkController.Instance;
        if (isLeaveTaxi && work is { isWorkActive: true, WorkType: not TypeWork.Taxi })
        {
            LeaveTaxi(work);
            work.HideButtonStartWork();
            return;
        }
        if (isLeaveTaxi)
            EndWork(work, isDestroyCar);
        ResetOrder();
    }

    private void EndWork(WorkController? work, bool isDestroyCar)
    {
        var wasWorking = IsWorking;
        IsWorking = false;
        OnFinishOrder -= FinishOrder;
        OnOrdersUpdate -= GenerateOrders;
        if (_taxiAi?.CarSync is { } seats)
            seats.OnSyncBotInCar -= BotInCar;
        var staysSeated = _isEndingFromPanel && _taxiAi is { IsPlayerSitCar: true };
        if (!staysSeated && work is not null)
            LeaveTaxi(work);
        var menu = NGameMenu.Instance;
        menu?.CloseWorkInfoWindow();
        menu?.routeNumber?.Node.Parent?.SetActive(true);
        if (work is not null)
        {
            work.earnedMoney = _allGetMoney;
            work.WorkCompleted();
            if (!isDestroyCar && work.isWorkActive)
                work.EndWork();
            else if (wasWorking && !isDestroyCar && work.currentWorkInfo is { } job)
                menu?.ShowWindowWorkCompleted(_allGetMoney, job.workName, job.isHardMoney);
        }
        _allGetMoney = 0;
        panelSelectOrders?.SetActive(false);
        if (staysSeated)
            work?.ShowButtonStartWork();
        else
            work?.HideButtonStartWork();
    }

    private void LeaveTaxi(WorkController work)
    {
        _taxiAi?.OnTaxiLeavePlayer -= FinishOrder;
        _taxiAi?.RidersChanged -= RefreshWorkLabels;
        work.OnStartWork -= OnStarkWorkAsTaxiDriver;
    }

    /// <summary>Every end of an order: no marker, no guidance, doors free, and no order.</summary>
    private void ResetOrder()
    {
        if (_stopPlaceObj.IsAlive())
            _stopPlaceObj.Destroy();
        _stopPlaceObj = null;
        _taxiAi?.CarLock?.RequestBlockDoors(false);
        StopGuiding();
        (_isTakeOrder, _isGenerateFinishPoint, _priceOrder) = (false, false, 0);
        (indexPassPoint, indexFinishPoint) = (-1, -1);
        takeOrderButton?.SetActive(IsWorking);
    }
}
