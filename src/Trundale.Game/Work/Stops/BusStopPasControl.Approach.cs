/*
 * Polls the distance to the nearest registered car while this stop is the local route's current
 * one, and asks the master for passengers when a car comes near. The master either tells that
 * driver to skip the stop or draws the waiting spots, takes figures from the pool and sends their
 * view ids to the others. When the cars move off again, a second request makes the master return
 * the figures and publish an empty list. The busStopPassengersViews list is the shared state, and
 * the stay with open doors reads it to see who still waits.
 */
namespace Trundale.Game.Work;

// The watch for an approaching car, and the master's choice of who waits.
public sealed partial class BusStopPasControl
{
    private const float CheckSeconds = 1;
    private const float IdleCheckSeconds = 3;

    /// <summary>The cast that finds a player's car standing on the stop: from this high, this wide, this long.</summary>
    private const float StandingCastHeight = 10;

    private const float StandingCastRadius = 5;

    private IEnumerable<Wait> CheckDistance()
    {
        while (true)
        {
            // Both conditions are read again after each wait, so a stop that has just become
            // current may take up to 3 seconds to start looking.
            if (!_isItCurrentBusStop || WorkController.Instance is not { IsRouteWorkRunning: true })
            {
                yield return Wait.Seconds(IdleCheckSeconds);
                continue;
            }
            // Until a car is in the room's registry there is nobody to wait for.
            if (NearestCarDistanceSquared() is { } distance)
                CheckApproach(distance);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private float? NearestCarDistanceSquared()
    {
        // Gives the squared distance, which spares a root per car. Null means no registry, an
        // empty one or no live car in it; float.MaxValue marks that last case inside the loop.
        var cars = RoomController.Instance?.playerAvatars;
        if (cars is null || cars.Count == 0)
            return null;
        var nearest = float.MaxValue;
        foreach (var car in cars)
            if (car.IsAlive())
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(car.Position, Node.Position));
        return nearest == float.MaxValue ? null : nearest;
    }

    private void CheckApproach(float distanceSquared)
    {
        // The limit is compared with a squared distance, so it must be squared too: the fallback
        // of 3600 stands for 60 m.
        var limit = QualitySettingsController.Instance?.maxDistanceBetweenCharAndPlayer ?? 3600;
        if (distanceSquared < limit)
        {
            _isBusStopNearPlayer = true;
            // The check comes round every second, so this return keeps one approach to a single
            // request. Listed figures block a new one as well.
            if (activePassengers || busStopPassengersViews.Count > 0)
                return;
            activePassengers = true;
            if (BusController.Instance?.currentBus is { } bus)
                RequestToSpawnPassengers(TransportPathController.Instance?.playerPath ?? 0, bus.View.Id);
        }
        else if (_isBusStopNearPlayer)
        {
            (_isBusStopNearPlayer, activePassengers) = (false, false);
            // Reached once per departure, because the near flag that leads here has just been
            // cleared.
            RequestToSyncDeleteBusStopPassengers();
        }
    }

    public void RequestToSpawnPassengers(int pathNumber, int busViewID)
    {
        // Missing ids go out as 0. The master compares the actor number sent here with the
        // caller's own, so it has to be the local player's.
        var player = MobileController.Instance?.player?.Get<NetworkView>()?.Id ?? 0;
        Log.Warning($"playerViewID + {player}");
        SendTo(Net.Master, nameof(SpawnPassenger), pathNumber, busViewID, player, Net.LocalPlayer?.ActorNumber ?? 0);
    }

    /// <summary>A driver asks the master for the stop's people, for the driver's own bus only.</summary>
    [Remote(Sender.Anyone)]
    public void SpawnPassenger(int pathNumber, int busViewID, int playerViewID, int playerActorNumber)
    {
        // A caller other than the master must give its own actor number and own the bus it names.
        // An unknown bus view has no owner to match, so that request is dropped too.
        if (
            Net.Caller is { } caller
            && caller.ActorNumber != Net.Master?.ActorNumber
            && (
                caller.ActorNumber != playerActorNumber
                || NetworkView.Find(busViewID)?.OwnerActorNumber != caller.ActorNumber
            )
        )
            return;
        if (IsPlayerCarStandingHere())
            RequestToSendSkipBusStop(playerViewID);
        else
            EnableBusStopPassengers(pathNumber, busViewID, playerActorNumber);
    }

    private bool IsPlayerCarStandingHere()
    {
        // The sphere starts 10 m above the stop and sweeps down to it, and the tag of the one
        // reported hit decides.
        var filter = new QueryFilter(LayerMask.Of(Layers.Vehicles));
        var from = Node.Position + Vector3.Up * StandingCastHeight;
        if (!Physics3D.SphereCast(from, StandingCastRadius, Vector3.Down, StandingCastHeight, filter, out var hit))
            return false;
        return hit.Node.Tag is Tags.PlayerCar or Tags.PlayerCarBot;
    }

    /// <summary>The skip goes to the owner of that player's car, or back to the sender when no such car is registered.</summary>
    public void RequestToSendSkipBusStop(int playerCarViewID)
    {
        var car = RoomController.Instance?.playerAvatars.Find(avatar =>
            avatar.IsAlive() && avatar.Get<NetworkView>()?.Id == playerCarViewID
        );
        SendTo(car?.Get<NetworkView>()?.Owner ?? Net.Caller ?? Net.LocalPlayer, nameof(SkipBusStop));
    }

    public void EnableBusStopPassengers(int pathNumber, int busViewID, int playerActorNumber)
    {
        currentPath = pathNumber;
        unUsedPassengersIndexes.Clear();
        busStopPassengersIndexes.Clear();
        busStopPassengersViews.Clear();
        (targetBusViewID, targetPlayerActorNumber) = (busViewID, playerActorNumber);
        // A bus that can't be found counts as having no free seats, but leaves every spot open.
        var bus = NetworkView.Find(busViewID)?.Node.Get<BusAI>();
        var free = bus?.FreePassengerSeats ?? 0;
        // Spot k belongs to character k, so an index already listed in the bus is left out and the
        // same character isn't also put at the stop.
        for (var spot = 0; spot < positions.Length; spot++)
            if (bus is null || !bus.passengersIndex.Contains(spot))
                unUsedPassengersIndexes.Add(spot);
        // The upper bound is exclusive, as in the list pick below: 5 free seats give 0 to 4
        // people. With 20 free seats a draw of 19 is then cut to 17.
        var sum = Rng.Range(0, free);
        Log.Warning(
            $"sum = {sum}. unUsedPassengersIndexes.Count = {unUsedPassengersIndexes.Count}. positions.Length = {positions.Length}"
        );
        sum = Math.Min(sum, MostWaiting);
        // A draw of zero skips the stop only if no spot was left out above. Otherwise the method
        // goes on and publishes an empty list along with the target bus.
        if (sum == 0 && unUsedPassengersIndexes.Count == positions.Length)
        {
            RequestToSendSkipBusStop(bus?.Node.Get<CarIDSync>()?.ownerID ?? 0);
            return;
        }
        for (var i = 0; i < sum && unUsedPassengersIndexes.Count > 0; i++)
        {
            // Removing the drawn entry keeps a spot from being picked twice, and the loop ends
            // early when the spots run out.
            var pick = Rng.Range(0, unUsedPassengersIndexes.Count);
            busStopPassengersIndexes.Add(unUsedPassengersIndexes[pick]);
            unUsedPassengersIndexes.RemoveAt(pick);
        }
        // An id of 0 means the pool gave no figure, so the list of views can be shorter than the
        // list of spots.
        foreach (var spot in busStopPassengersIndexes)
            if (StopPassengers.Pool.GetObject(positions[spot], spot) is var id and not 0)
                busStopPassengersViews.Add(id);
        PublishToOthers(nameof(SyncBusStopPassengers), busViewID, playerActorNumber, busStopPassengersViews.ToArray());
    }

    /// <summary>
    /// Replaces the whole list and the target, so an empty array with two zeros serves as the
    /// clearing message.
    /// </summary>
    [Remote(Sender.Master)]
    public void SyncBusStopPassengers(int busViewID, int playerActorNumber, int[] passengersViews)
    {
        (targetBusViewID, targetPlayerActorNumber) = (busViewID, playerActorNumber);
        busStopPassengersViews.Clear();
        busStopPassengersViews.AddRange(passengersViews);
    }

    public void RequestToSyncDeleteBusStopPassengers() => SendTo(Net.Master, nameof(SyncDeleteBusStopPassengers));

    [Remote(Sender.Anyone)]
    public void SyncDeleteBusStopPassengers()
    {
        // The ids are needed to return the figures, so the list is cleared only after this loop.
        foreach (var id in busStopPassengersViews)
            StopPassengers.Pool.ReturnToPool(id);
        busStopPassengersViews.Clear();
        PublishToOthers(nameof(SyncBusStopPassengers), 0, 0, Array.Empty<int>());
    }

    public void RequestToSyncRemoveFromBusStopPassengerList(int viewId) =>
        Publish(nameof(SyncRemoveFromBusStopPassengerList), viewId);

    /// <summary>
    /// Removing an id that is no longer listed changes nothing, so a repeated message has no
    /// further effect.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SyncRemoveFromBusStopPassengerList(int busStopPassengerViewID) =>
        busStopPassengersViews.Remove(busStopPassengerViewID);
}
