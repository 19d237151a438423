using System.Globalization;

namespace Trundale.Game.Online;

/// <summary>One row of the lobby's room list: name, town, mode, players, and a join button unless the room is closed.</summary>
public sealed class ItemRoomControl : Component
{
    public string RoomName = "";

    /// <summary>The name as the row shows it: plain, and short enough for the row.</summary>
    public string ShownName = "";

    public string MapName = "";
    public string ModeName = "";

    /// <summary>The room is closed to newcomers.</summary>
    public bool IsPrivateRoom;

    public int CountOfPlayers = 1;

    /// <summary>0 when the service sets the limit.</summary>
    public int MaxPlayers = 10;

    public Label? RoomNameLabel;
    public Label? MapNameLabel;
    public Label? ModeNameLabel;
    public Label? CountOfPlayersLabel;
    public Node? B_JoinRoom;
    public Node? S_Blocked;

    public LobbyManager? Lobby;

    public void UpdateLineLabels()
    {
        RoomNameLabel?.SetText(ShownName);
        MapNameLabel?.SetText(MapName);
        ModeNameLabel?.SetText(ModeName);
        CountOfPlayersLabel?.SetText(
            MaxPlayers > 0
                ? $"{CountOfPlayers.ToString(CultureInfo.InvariantCulture)} / {MaxPlayers.ToString(CultureInfo.InvariantCulture)}"
                : CountOfPlayers.ToString(CultureInfo.InvariantCulture)
        );
        B_JoinRoom?.SetActive(!IsPrivateRoom);
        S_Blocked?.SetActive(IsPrivateRoom);
    }

    public void OnJoinRoom_Click() => (Lobby ?? LobbyManager.Instance)?.JoinInThisRoom(RoomName, false);

    /// <summary>Closed rooms take nobody; their rows have no button that leads here.</summary>
    public void OnJoinPrivateRoom_Click() { }
}
