namespace Trundale.Game.Online;

// While the service has not answered, the lobby shows its loading window and counts down; at 0 it gives up.
public sealed partial class LobbyManager
{
    public const float MaxTimeConnectToMaster = 30;

    private float _timerOfLoading;

    /// <summary>The filter, refresh and create controls, which belong with the room list.</summary>
    public Node? RoomTools;

    /// <summary>The row over the lobby's windows that holds the region button and the room tools.</summary>
    public Node? LobbyBar;

    public float TimerOfLoading => _timerOfLoading;

    private void ShowWaiting(bool ready)
    {
        var menu = NMenu.Instance;
        var state = menu?.MenuState;
        var isInLobby = state is NMenuState.Lobby or NMenuState.CreatingRoom;
        // A room joined from the lobby waits for its scene on the menu's loading page, and gives up as the lobby does.
        // A load under way has its own progress bar, and is not cut short.
        var isWaitingForScene = state == NMenuState.Loading && _isJoiningToRoom && Scene.PendingLoad is null;
        if (!isInLobby && !isWaitingForScene)
            return;
        // The creation window has a back button of its own.
        BackButton?.SetActive(ready && state != NMenuState.CreatingRoom);
        RefreshButton?.SetActive(ready);
        CreateRoomButton?.SetActive(ready);
        var showsList = ready && WindowSelectRegion?.IsActiveSelf != true && state == NMenuState.Lobby;
        WindowRoom?.SetActive(showsList);
        RoomTools?.SetActive(showsList);
        menu?.playerInfoUI?.SetActive(ready);
        WindowLobbyLoading?.SetActive(!ready && isInLobby);
        var showsRegion = ready && state != NMenuState.CreatingRoom && Regions.Count > 0;
        ChangeRegionButton?.SetActive(showsRegion);
        // An empty bar would leave a band across the top of the creation and loading windows.
        LobbyBar?.SetActive(showsList || showsRegion);
        if (ready)
        {
            (_isServerOverloaded, _timerOfLoading) = (false, 0);
            return;
        }
        _timerOfLoading += Time.UnscaledDelta;
        if (_timerOfLoading > MaxTimeConnectToMaster)
        {
            _timerOfLoading = 0;
            Log.Info("<b>LobbyManager</b>: no answer from the room service in time; back to the menu.");
            menu?.CloseLobbyWindowButton_Click();
            return;
        }
        TimerOfLoadingLabel?.SetNumber(MathF.Max(0, MaxTimeConnectToMaster - _timerOfLoading), "N0");
        ServerResponseLabel?.SetText(
            Localizator.Text(_isServerOverloaded ? "The_server_is_overloaded" : "Getting_data_from_the_server")
        );
    }
}
