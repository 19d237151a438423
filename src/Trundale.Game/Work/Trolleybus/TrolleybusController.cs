namespace Trundale.Game.Work;

/// <summary>Carries a trolleybus's route to the other players: to everyone when it changes, and to each newcomer.</summary>
public sealed class TrolleybusController : NetworkComponent
{
    public BusAI? busAI;

    protected override void OnCreate() => busAI = Node.Get<BusAI>();

    /// <summary>The route's number within the trolleybus routes.</summary>
    private int TrollNumber =>
        (busAI?.CurrentPath ?? 0) - TransportPathController.RoutesPerWorkType * (int)TypeWork.Trolleybus;

    public void RequestSyncResourcesValue() => SendToAll(nameof(SyncResourcesValue), TrollNumber);

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (IsMine)
            SendTo(player, nameof(SyncResourcesValue), TrollNumber);
    }

    [Remote(Sender.Owner)]
    public void SyncResourcesValue(int trollNumber)
    {
        if (trollNumber < 0 || trollNumber >= TransportPathController.RoutesPerWorkType || busAI is null)
            return;
        busAI.CurrentPath = TransportPathController.RouteIndexOf(trollNumber, TypeWork.Trolleybus);
    }
}
