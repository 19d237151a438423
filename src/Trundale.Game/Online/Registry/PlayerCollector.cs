namespace Trundale.Game.Online;

/// <summary>Enters a player's car in the room's registry.</summary>
public sealed class PlayerCollector : Component
{
    protected override void OnStart()
    {
        if (RoomController.Instance is not { } registry)
            return;
        registry.OnPlayerAdd(Node);

        // Rooms are created closed, so that nobody joins before the host's car is in the scene.
        Net.SetRoomOpen(true);
    }

    protected override void OnDestroy() => RoomController.Instance?.OnPlayerRemove(Node);
}
