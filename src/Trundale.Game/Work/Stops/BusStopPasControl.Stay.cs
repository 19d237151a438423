namespace Trundale.Game.Work;

// The stay with the doors open, on the driver's client.
public sealed partial class BusStopPasControl
{
    private const float StayStepSeconds = 0.5f;

    /// <summary>Called by the bus once its doors are open and it has named itself as the passengers' target.</summary>
    public void SetTargetToPassengers()
    {
        Publish(nameof(GoBusStopPassengersToDoor), targetBusViewID);
        StartRoutine(SetNextStopTarget());
    }

    /// <summary>The stop's people walk to a bus's door, when its driver or the master says so.</summary>
    [Remote(Sender.Anyone)]
    public void GoBusStopPassengersToDoor(int busViewID)
    {
        if (NetworkView.Find(busViewID) is not { } view || view.Node.Get<BusAI>() is not { } bus)
            return;
        if (
            Net.Caller is { } caller
            && caller.ActorNumber != Net.Master?.ActorNumber
            && view.OwnerActorNumber != caller.ActorNumber
        )
            return;
        foreach (var id in busStopPassengersViews)
            StopPassengers.Pool.GoToDoor(id, bus);
    }

    private IEnumerable<Wait> SetNextStopTarget()
    {
        while (true)
        {
            yield return Wait.Seconds(StayStepSeconds);
            if (BusController.Instance is not { } controller || controller.timerStayingOnBusStop <= 0)
            {
                RequestToSyncDeleteBusStopPassengers();
                GoToTheNextBusStop();
                yield break;
            }
            yield return Wait.NextFrame;
            controller.timerStayingOnBusStop -= StayStepSeconds;
            if (!busStopPassengersViews.ToArray().Any(StopPassengers.Pool.IsWaiting))
            {
                GoToTheNextBusStop();
                yield break;
            }
        }
    }

    public void GoToTheNextBusStop()
    {
        BusController.Instance?.currentBus?.OnCloseDoor();
        TransportPathController.Instance?.ChangeBusStopIndex();
        ResetState();
    }

    /// <summary>A tram left without taking anyone.</summary>
    public void SkipThisBusStop()
    {
        if (busStopPassengersViews.Count > 0)
            RequestToSyncDeleteBusStopPassengers();
        SkipBusStop();
    }

    [Remote(Sender.Master)]
    public void SkipBusStop()
    {
        TransportPathController.Instance?.ChangeBusStopIndex();
        ResetState();
    }
}
