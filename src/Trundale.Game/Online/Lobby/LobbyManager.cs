namespace Trundale.Game.Online;

/// <summary>
/// The online part of the main menu: connects to the room service, finds the best of its regions, lists the open
/// rooms with a name filter, creates a room with a town and a mode, and joins a listed one. While it waits for the
/// service it counts down from 30 s, and then gives up and goes back to the main menu.
/// </summary>
public sealed partial class LobbyManager : NetworkComponent
{
    public const string RegionKey = "Region";

    /// <summary>Scene names of the online maps; the index is the map index of the room property "mn".</summary>
    public string[] MultiPlayerSceneNames = [];

    private string _playerNickName = "PlayerName";
    private string _gameVersion = "1";
    private bool _isJoiningToRoom;

    /// <summary>The last disconnect was for the service's limit of players.</summary>
    private bool _isServerOverloaded;

    public Node? BackButton;
    public Node? WindowSelectRegion;
    public Node? WindowRoom;
    public Node? RefreshButton;
    public Node? CreateRoomButton;
    public Node? WindowLobbyLoading;

    public Label? TimerOfLoadingLabel;
    public Label? ServerResponseLabel;

    public static LobbyManager? Instance => NMenu.Instance?.LobbyManagerScript;

    public string PlayerNickName => _playerNickName;

    public string GameVersion => _gameVersion;

    /// <summary>A create or join is under way.</summary>
    public bool IsJoiningToRoom => _isJoiningToRoom;

    public bool IsServerOverloaded => _isServerOverloaded;

    /// <summary>In the service's lobby with nothing under way: the room list can be used.</summary>
    public bool IsReady => Net.State == ClientState.InLobby && !_isJoiningToRoom;

    /// <summary>Starts the lobby afresh and connects to the configured service, unless connected already.</summary>
    public void Initialization()
    {
        Prepare();
        if (!Net.IsConnected)
        {
            connectedAddress = null;
            Net.Connect();
        }
        else if (Net.State == ClientState.Connected)
        {
            Net.JoinLobby();
        }
    }

    /// <summary>A later visit in the same run: straight to the region chosen before, or else the best one.</summary>
    public void Reopen()
    {
        Prepare();
        var chosen = Prefs.GetString(RegionKey);
        SetRegion(Regions.Any(region => region.Code == chosen) ? chosen : BestRegion);
    }

    private void Prepare()
    {
        _createdRooms.Clear();
        _filteredRooms.Clear();
        ClearRows();
        _gameVersion = DeviceInfo.AppVersion;
        _playerNickName = NickNames.Stored();
        NameOfRoomInput?.Text = PlainText.Of(_playerNickName + " Room", RoomNameLength);
        FilterRoomNameInput?.Text = "";
        _filterValue = null;
        _isServerOverloaded = false;
        _isJoiningToRoom = false;
        _isEnableWindowSelectRegion = false;
        _timerOfLoading = 0;
        BuildRegionButtons();
    }

    /// <summary>Leaves the lobby and hangs up, whatever the client is doing, so that single-player play can come back.</summary>
    public void DisconnectLobby()
    {
        _isJoiningToRoom = false;
        if (Net.OfflineMode)
            return;
        if (Net.State == ClientState.InLobby)
            Net.LeaveLobby();
        Net.Disconnect();
        connectedAddress = null;
    }

    protected override void OnConnected() => Net.JoinLobby();

    protected override void OnJoinedLobby()
    {
        Net.NickName = _playerNickName;
        _createdRooms.Clear();
        RebuildRows();
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        if (cause == DisconnectCause.UserLimit)
            _isServerOverloaded = true;
        _createdRooms.Clear();
        _isJoiningToRoom = false;
        RebuildRows();
    }

    protected override void OnJoinFailed(JoinFailure reason)
    {
        if (!_isJoiningToRoom)
            return;
        _isJoiningToRoom = false;
        Log.Info($"<b>LobbyManager</b>: the room could not be joined: {reason}.");
    }

    protected override void OnCreatedRoom()
    {
        if (Net.OfflineMode || !_isJoiningToRoom)
            return;
        Net.NickName = _playerNickName;
        Prefs.SetInt(MobileController.ModeKey, 1);
        NMenu.Instance?.MenuState = NMenuState.Loading;
        if (currentRoomMap < MultiPlayerSceneNames.Length)
            Net.LoadScene(MultiPlayerSceneNames[currentRoomMap]);
    }

    // The master's scene follows by itself; until it comes, the menu shows its loading page.
    protected override void OnJoinedRoom()
    {
        if (Net.OfflineMode || !_isJoiningToRoom)
            return;
        NMenu.Instance?.MenuState = NMenuState.Loading;
    }

    // A room whose town this build lacks is left at once; the lobby takes the player back to the list.
    protected override void OnLeftRoom()
    {
        if (!_isJoiningToRoom || NMenu.Instance is not { MenuState: NMenuState.Loading } menu)
            return;
        _isJoiningToRoom = false;
        menu.MenuState = NMenuState.Lobby;
    }

    protected override void OnFrame()
    {
        if (IsConnectToBestRegion)
        {
            IsConnectToBestRegion = false;
            SetRegion(BestRegion, isRefreshed: false);
        }
        ShowWaiting(IsReady);
        if (WindowSelectRegion?.IsActiveSelf == true)
            RefreshRegionButtons();
        RefreshCreateButton();
    }
}
