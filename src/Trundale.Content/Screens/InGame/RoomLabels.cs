namespace Trundale.Content.Screens;

/// <summary>
/// Hands the pause window's room page to the room's registry, which writes the room's name, the player's own nick and
/// the players in it. The registry is made later in the scene's building, so the labels are handed over as the scene
/// comes alive, after every component has been created and before any has started.
/// </summary>
public sealed class RoomLabels : Component
{
    public Label? roomName;
    public Label? nickName;
    public Label? players;

    protected override void OnEnable()
    {
        if (RoomController.Instance is not { } room)
            return;
        (room.labRoomName, room.labPlayerName, room.labPlayerInRoom) = (roomName, nickName, players);
    }
}
