namespace Trundale.Game.Online;

/// <summary>Enters a player's car in the room's registry.</summary>
public sealed class PlayerCollector : Component
{
    protected override void OnStart()
    {
        if (RoomController.Instance is { } registry)
            registry.OnPlayerAdd(Node);
        else if (StartGenerate.Instance is null)
            return;

        // Rooms are created closed, so that nobody joins before the host's car is in the scene.
        if (Net.IsMaster)
            Net.SetRoomOpen(true);
    }

    protected override void OnDestroy() => RoomController.Instance?.OnPlayerRemove(Node);
}
