using System.Globalization;

namespace Trundale.Game.Online;

// The room list, its filter and its rows, and joining a listed room.
public sealed partial class LobbyManager
{
    public const string MapProperty = "mn";
    public const string ModeProperty = "md";

    /// <summary>How long a joined room's name keeps a second join from being sent.</summary>
    private const float JoinedRoomResetSeconds = 5;

    /// <summary>Room names as rows show them; the service allows longer ones.</summary>
    private const int ShownRoomNameLength = 40;

    private readonly List<RoomListing> _createdRooms = [];
    private readonly List<RoomListing> _filteredRooms = [];
    private readonly List<Node> _createdRoomsLabels = [];
    private string? _filterValue;
    private string? _joinedRoomName;
    private Routine? _delayResetJoinedRoomName;

    public TextField? FilterRoomNameInput;
    public ScrollView? RoomScrollView;

    /// <summary>One room row, carrying an <see cref="ItemRoomControl"/>.</summary>
    public Template? ItemGridTemplate;

    /// <summary>Shown while the list has no row.</summary>
    public Node? EmptyListHint;

    /// <summary>Rooms known from the lobby's updates, in the order they came.</summary>
    public IReadOnlyList<RoomListing> CreatedRooms => _createdRooms;

    public IReadOnlyList<RoomListing> FilteredRooms => _filteredRooms;

    /// <summary>The rows shown, in list order.</summary>
    public IReadOnlyList<Node> RoomRows => _createdRoomsLabels;

    /// <summary>The room joined last, for 5 s; setting it starts the 5 s again.</summary>
    public string? joinedRoomName
    {
        get => _joinedRoomName;
        set
        {
            _joinedRoomName = value;
            _delayResetJoinedRoomName?.Stop();
            _delayResetJoinedRoomName = StartRoutine(ResetJoinedRoomName());
        }
    }

    /// <summary>Asks the service for the list again, or connects again when the connection has gone.</summary>
    public void OnRefresh_Click()
    {
        if (Net.IsConnected)
            Net.JoinLobby();
        else
            Net.Connect();
    }

    public void OnFilterRoomNameButton_Click()
    {
        _filterValue = FilterRoomNameInput?.Text;
        FilterRooms();
        RebuildRows();
    }

    /// <summary>A row's join button.</summary>
    public void JoinInThisRoom(string nameRoom, bool isPrivate)
    {
        if (isPrivate || !IsCanConnect(nameRoom) || nameRoom == joinedRoomName)
            return;
        joinedRoomName = nameRoom;
        Prefs.SetInt(MobileController.ModeKey, 1);
        _isJoiningToRoom = true;
        Net.NickName = _playerNickName;
        Net.JoinRoom(nameRoom);
    }

    /// <summary>At least one listed room has the name, and none of that name is empty or full.</summary>
    public bool IsCanConnect(string nameRoom)
    {
        var named = _createdRooms.Where(room => room.Name == nameRoom).ToList();
        return named.Count > 0 && named.All(room => room.PlayerCount != 0 && !IsFull(room) && IsShowable(room));
    }

    /// <summary>Whether a room name passes the filter: any name when the filter is empty or one blank.</summary>
    public static bool PassesFilter(string roomName, string? filter) =>
        string.IsNullOrEmpty(filter)
        || filter == " "
        || roomName.Contains(filter, StringComparison.InvariantCultureIgnoreCase)
        || roomName.Contains(filter, StringComparison.OrdinalIgnoreCase)
        || roomName.Contains(filter, StringComparison.CurrentCultureIgnoreCase);

    /// <summary>The index in a room property, when it is one within the count; else none.</summary>
    public static int? IndexIn(RoomListing room, string property, int count) =>
        room.Settings.Properties.TryGetValue(property, out var text)
        && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && index < count
            ? index
            : null;

    protected override void OnRoomListChanged(IReadOnlyList<RoomListing> changes) => TakeRoomList(changes);

    /// <summary>Rooms match by name: a removed one goes, a known one is replaced where it stands, a new one is added.</summary>
    internal void TakeRoomList(IReadOnlyList<RoomListing> changes)
    {
        foreach (var change in changes)
        {
            var known = _createdRooms.FindIndex(room => room.Name == change.Name);
            if (change.IsRemoved)
            {
                if (known >= 0)
                    _createdRooms.RemoveAt(known);
            }
            else if (known >= 0)
            {
                _createdRooms[known] = change;
            }
            else
            {
                _createdRooms.Add(change);
            }
        }
        FilterRooms();
        RebuildRows();
    }

    private static bool IsFull(RoomListing room) =>
        room.Settings.MaxPlayers != 0 && room.PlayerCount >= room.Settings.MaxPlayers;

    // A room from another build of the game may name a town or mode that this one lacks: it is not offered.
    private bool IsShowable(RoomListing room) =>
        IndexIn(room, MapProperty, lengthOfMaps) is not null && IndexIn(room, ModeProperty, lengthOfModes) is not null;

    private void FilterRooms()
    {
        _filteredRooms.Clear();
        _filteredRooms.AddRange(_createdRooms.Where(room => PassesFilter(room.Name, _filterValue)));
    }

    private void RebuildRows()
    {
        ClearRows();
        if (RoomScrollView is not null && ItemGridTemplate is not null)
        {
            for (var i = 0; i < _filteredRooms.Count; i++)
            {
                var room = _filteredRooms[i];
                if (room.PlayerCount < 1 || !IsShowable(room))
                    continue;
                var row = ItemGridTemplate.Instantiate(RoomScrollView.Node);
                row.Name = $"NewItem[{i}]";
                _createdRoomsLabels.Add(row);
                Fill(row.Require<ItemRoomControl>(), room);
                row.SetActive(true);
            }
            RoomScrollView.Offset = 0;
        }
        EmptyListHint?.SetActive(_createdRoomsLabels.Count == 0);
    }

    private void Fill(ItemRoomControl row, RoomListing room)
    {
        row.RoomName = room.Name;
        row.ShownName = PlainText.Of(room.Name, ShownRoomNameLength);
        row.CountOfPlayers = room.PlayerCount;
        row.MaxPlayers = room.Settings.MaxPlayers;
        var map = IndexIn(room, MapProperty, lengthOfMaps)!.Value;
        var mode = IndexIn(room, ModeProperty, lengthOfModes)!.Value;
        row.MapName = map < LocationNames.Length ? Localizator.Text(LocationNames[map]) : "";
        row.ModeName = Localizator.Text(keyModeNames[mode]);
        row.IsPrivateRoom = !room.Settings.IsOpen;
        row.Lobby = this;
        row.UpdateLineLabels();
    }

    private void ClearRows()
    {
        foreach (var row in _createdRoomsLabels.Where(row => row.IsAlive()))
        {
            row.SetActive(false);
            row.Destroy();
        }
        _createdRoomsLabels.Clear();
    }

    private IEnumerable<Wait> ResetJoinedRoomName()
    {
        yield return Wait.RealSeconds(JoinedRoomResetSeconds);
        _joinedRoomName = null;
    }
}
