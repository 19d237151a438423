using System.Globalization;

namespace Trundale.Game.Online;

// The creation window: the town and mode of a new room, its name and its size.
public sealed partial class LobbyManager
{
    public const int LeastPlayers = 2;
    public const int MostPlayers = 10;

    /// <summary>The service holds room names to this; the field holds typed ones to it too.</summary>
    public const int RoomNameLength = 32;

    private string _roomName = "Room 1";
    private int maxPlayersOfNewRoom = MostPlayers;

    public TextField? NameOfRoomInput;

    /// <summary>Shows the most players of a new room.</summary>
    public Label? PlayersCountLabel;

    public Label? ModeNameLabel;
    public Label? MapNameLabel;

    /// <summary>The chosen town's picture.</summary>
    public Sprite? CurrentSelectedMap;

    /// <summary>The create button, which waits for a name.</summary>
    public Button? CreateButton;

    public int currentRoomMap;
    public int currentRoomMode;

    /// <summary>Text keys of the room modes; the index is the mode index of the room property "md".</summary>
    public string[] keyModeNames = [];

    public int lengthOfMaps => MultiPlayerSceneNames.Length;

    public int lengthOfModes => keyModeNames.Length;

    public int MaxPlayersOfNewRoom => maxPlayersOfNewRoom;

    /// <summary>The room last asked for, after any suffix that keeps it apart from a listed one.</summary>
    public string RoomName => _roomName;

    private static string[] LocationNames => NMenu.Instance?.LocationNames ?? [];

    public void OnCreateRoomButton1_Click()
    {
        NMenu.Instance?.OpenCreatingRoomWindowButton_Click();
        ChangeRegionButton?.SetActive(false);
        ShowMap();
        ShowMode();
        ShowPlayersCount();
    }

    /// <summary>Creates the room, or joins it should another have been made under that name meanwhile.</summary>
    public void OnCreateButton2_Click()
    {
        _roomName = PlainText.Of(NameOfRoomInput?.Text, RoomNameLength);
        if (_roomName.Length == 0)
            return;
        _roomName = UnlistedName(_roomName);
        _isJoiningToRoom = true;
        Net.NickName = _playerNickName;
        Net.JoinOrCreateRoom(_roomName, NewRoomSettings());
        NMenu.Instance?.CloseCreatingRoomWindowButton_Click();
    }

    /// <summary>
    /// A name that clashes with the listed room at index k takes "_" + (k + 1); should that be listed too, the number
    /// counts on, for the same name would join that other room rather than make a new one.
    /// </summary>
    private string UnlistedName(string name)
    {
        var clash = _createdRooms.FindIndex(room => room.Name == name);
        if (clash < 0)
            return name;
        for (var number = clash + 1; ; number++)
        {
            var candidate = name + "_" + number.ToString(CultureInfo.InvariantCulture);
            if (_createdRooms.All(room => room.Name != candidate))
                return candidate;
        }
    }

    public void ChooseLocationRoom_Left_Click() => StepMap(-1);

    public void ChooseLocationRoom_Right_Click() => StepMap(1);

    public void ChooseRoomMode_Left_Click() => StepMode(-1);

    public void ChooseRoomMode_Right_Click() => StepMode(1);

    public void ChoosePlayersCount_Less_Click() => StepPlayers(-1);

    public void ChoosePlayersCount_More_Click() => StepPlayers(1);

    /// <summary>Seen in the lobby and closed: the room opens once its host's car is in the town.</summary>
    public RoomSettings NewRoomSettings() =>
        new(
            IsVisible: true,
            IsOpen: false,
            MaxPlayers: (byte)maxPlayersOfNewRoom,
            new Dictionary<string, string>
            {
                [MapProperty] = currentRoomMap.ToString(CultureInfo.InvariantCulture),
                [ModeProperty] = currentRoomMode.ToString(CultureInfo.InvariantCulture),
            }
        );

    private void StepMap(int step)
    {
        currentRoomMap = Wrap(currentRoomMap + step, lengthOfMaps);
        ShowMap();
    }

    private void StepMode(int step)
    {
        currentRoomMode = Wrap(currentRoomMode + step, lengthOfModes);
        ShowMode();
    }

    private void StepPlayers(int step)
    {
        maxPlayersOfNewRoom = Math.Clamp(maxPlayersOfNewRoom + step, LeastPlayers, MostPlayers);
        ShowPlayersCount();
    }

    private static int Wrap(int index, int count) => count == 0 ? 0 : ((index % count) + count) % count;

    private void ShowMap()
    {
        var menu = NMenu.Instance;
        if (menu is not null && currentRoomMap < menu.DayTextures.Length)
            CurrentSelectedMap?.Picture = menu.DayTextures[currentRoomMap];
        if (currentRoomMap < LocationNames.Length)
            MapNameLabel?.SetText(Localizator.Text(LocationNames[currentRoomMap]));
    }

    private void ShowMode()
    {
        if (currentRoomMode < keyModeNames.Length)
            ModeNameLabel?.SetText(Localizator.Text(keyModeNames[currentRoomMode]));
    }

    private void ShowPlayersCount() => PlayersCountLabel?.SetNumber(maxPlayersOfNewRoom);

    private void RefreshCreateButton() =>
        CreateButton?.Interactable = PlainText.Of(NameOfRoomInput?.Text, RoomNameLength).Length > 0;
}
