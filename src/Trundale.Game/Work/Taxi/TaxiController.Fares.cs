namespace Trundale.Game.Work;

// The fare of the local player riding in another player's taxi, and the driver's side of it.
public sealed partial class TaxiController
{
    /// <summary>Metres counted while the local player rides in another player's taxi.</summary>
    public float _allDistanceAsPassenger;

    public CarIDSync? _carIDSyncAsPassenger;

    private Routine? _countDistance;

    /// <summary>The metres of the leg still open, which the end of the ride adds.</summary>
    private float _openLegMetres;

    /// <summary>The driver, by actor number, and the fare offered them, until they answer.</summary>
    private (int Driver, int Fare)? _fareOffered;

    /// <summary>The seat arbiter seated the local player in a taxi; with a driver at the wheel the count starts.</summary>
    public void OnPlayerSitAsTaxiPassenger(int carID)
    {
        if (NetworkView.Find(carID)?.Node.Get<CarIDSync>() is not { } car)
            return;
        _carIDSyncAsPassenger = car;
        if (car.ownerID != 0)
        {
            StopDistanceCount();
            _countDistance = StartRoutine(CountDistance());
        }
    }

    /// <summary>The local player got out of the taxi: the count stops and the fare is charged.</summary>
    public void OnPlayerExitCarAsTaxiPassenger()
    {
        if (_carIDSyncAsPassenger is not { } car || _countDistance is not { IsRunning: true })
            return;
        StopDistanceCount();
        // The last leg is as much of the ride as the others; on a straight ride it is all of it.
        _allDistanceAsPassenger += _openLegMetres;
        _openLegMetres = 0;
        if (car.IsAlive() && car.ownerID != 0)
            SendMessageToPlayerTaxiDriverAboutTaxiPassenger();
    }

    /// <summary>The fare for metres ridden in a taxi of a class, by the taxi work's prices.</summary>
    public static int FareOf(TaxiWorkData? prices, TaxiClass taxiClass, float metres)
    {
        var (landing, meter) = prices?.PricesOf(taxiClass) ?? default;
        return Math.Max(0, landing + meter * (int)MathF.Max(0, metres));
    }

    /// <summary>
    /// Each leg runs from where it began for as long as the car gets farther from there; the first frame that brings it
    /// nearer ends the leg and adds its last distance. The leg still open when the ride ends is added then.
    /// </summary>
    private IEnumerable<Wait> CountDistance()
    {
        if (!_playerTransform.IsAlive())
            _playerTransform = MobileController.Instance?.player;
        if (_playerTransform is not { } car)
            yield break;
        var (start, most, last) = (car.Position, 0f, 0f);
        _openLegMetres = 0;
        yield return Wait.NextFrame;
        while (car.IsAlive())
        {
            if (last > most)
                most = last;
            if (last < most)
            {
                _allDistanceAsPassenger += last;
                (start, most) = (car.Position, 0);
            }
            last = Vector3.Distance(start, car.Position);
            _openLegMetres = last;
            yield return Wait.NextFrame;
        }
    }

    private void StopDistanceCount()
    {
        _countDistance?.Stop();
        _countDistance = null;
    }

    /// <summary>
    /// Offers the fare to the driver of the ridden taxi, no more than the rider has; the rider's own taxi class and
    /// prices stay as they were. The money leaves only when the driver says how much of it was taken, so that both
    /// sides change by the same sum even where the two counts of metres differ.
    /// </summary>
    private void SendMessageToPlayerTaxiDriverAboutTaxiPassenger()
    {
        if (
            _carIDSyncAsPassenger is not { } car
            || NetworkView.Find(car.ownerID) is not { } driverView
            || driverView.Owner is not { } driver
        )
            return;
        var ridden = car.Node.Get<TaxiAI>()?.taxiClass ?? TaxiClass.Economy;
        // By the same table as the driver checks it with.
        var fare = Math.Min(
            FareOf(_dataWorkTaxi ?? PricesOfWork(), ridden, _allDistanceAsPassenger),
            SaveManager.data.money
        );
        _allDistanceAsPassenger = 0;
        if (Net.Players.FirstOrDefault(player => player.ActorNumber == driver.ActorNumber) is not { } receiver)
            return;
        _fareOffered = (receiver.ActorNumber, fare);
        SendTo(receiver, nameof(SetMoneyForTaxi), fare);
    }

    /// <summary>
    /// A rider pays for a ride in the local player's taxi. Only a player who rode in it may pay, once a ride, and never
    /// more than the metres the taxi drove with that rider aboard allow, nor less than nothing. The rider is told what
    /// was taken.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SetMoneyForTaxi(int money)
    {
        if (
            money < 0
            || Net.Caller is not { } rider
            || rider.ActorNumber == Net.LocalPlayer?.ActorNumber
            || _taxiAi is not { } taxi
            || taxi.TakeRide(rider.ActorNumber) is not { } metres
        )
            return;
        var allowed = FareOf(_dataWorkTaxi ?? PricesOfWork(), taxi.taxiClass, metres);
        var paid = Math.Min(money, allowed);
        SendTo(rider, nameof(TaxiFareTaken), paid);
        // The ride is one of the work's passengers, and its fare part of what the work earned.
        if (IsWorking)
        {
            completedOrders++;
            _allGetMoney += paid;
            RefreshWorkLabels();
        }
        if (paid == 0)
            return;
        SaveManager.data.AddMoney(paid);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    /// <summary>The driver took this much of the offered fare; only that driver may say so, once, and never more.</summary>
    [Remote(Sender.Anyone)]
    public void TaxiFareTaken(int paid)
    {
        if (_fareOffered is not var (driver, offered) || Net.Caller?.ActorNumber != driver || paid < 0)
            return;
        _fareOffered = null;
        var save = SaveManager.data;
        save.AddMoney(-Math.Min(Math.Min(paid, offered), save.money));
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    private static TaxiWorkData? PricesOfWork() =>
        WorkController.Instance?.workInfo.LastOrDefault(job => job.workType == TypeWork.Taxi) as TaxiWorkData;
}
