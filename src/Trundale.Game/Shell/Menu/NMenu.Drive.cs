namespace Trundale.Game.Shell;

// Online and offline: the single-player drive runs in a closed room of the offline service.
public sealed partial class NMenu
{
    private const string SingleRoomSuffix = " single";
    private const float ConnectionPollSeconds = 1;

    private Routine? offlineSwitch;
    private bool isLoadingLevel;

    /// <summary>Starts the single-player drive of the chosen location.</summary>
    public void SetLoadingModeBeforeLoadingLevel()
    {
        Open(NMenuState.Loading);
        Prefs.SetInt(MobileController.ModeKey, 0);
        isLoadingLevel = false;
        StartRoutine(JoinSingleRoom());
    }

    protected override void OnCreatedRoom() => LoadChosenLevel();

    // A room of that name left over from an earlier drive is joined, not created, and must lead on just the same.
    protected override void OnJoinedRoom() => LoadChosenLevel();

    protected override void OnJoinFailed(JoinFailure reason)
    {
        if (MenuState != NMenuState.Loading || IsLobbyJoining)
            return;
        Log.Warning($"The drive could not start: {reason}.");
        MenuState = NMenuState.ChooseLocation;
    }

    private IEnumerable<Wait> JoinSingleRoom()
    {
        if (!Net.OfflineMode)
        {
            // Reached without the single-player button, through the dream car, while online: hang up first.
            Net.Disconnect();
            StartOfflineMode();
            yield return Wait.Until(() => Net.OfflineMode);
        }
        if (Net.InRoom)
            Net.LeaveRoom();
        Net.JoinOrCreateRoom(SingleRoomName(downloadLevel), RoomSettings.Private);
    }

    private void LoadChosenLevel()
    {
        // A room made or joined from the lobby is the lobby's to lead into its town.
        if (MenuState != NMenuState.Loading || isLoadingLevel || IsLobbyJoining)
            return;
        if (!Net.OfflineMode)
        {
            Log.Warning("A room was made online while a single-player drive was starting.");
            MenuState = NMenuState.ChooseLocation;
            return;
        }
        isLoadingLevel = true;
        Net.LoadScene(downloadLevel);
    }

    internal static string SingleRoomName(int buildIndex) =>
        (Host.Current.Content.Scenes.FirstOrDefault(scene => scene.BuildIndex == buildIndex)?.Name ?? "")
        + SingleRoomSuffix;

    private void StartOfflineMode()
    {
        offlineSwitch?.Stop();
        offlineSwitch = StartRoutine(ChangeOfflineMode(offlineMode: true));
    }

    // Leaving the lobby or a room online takes a moment; offline mode follows once the connection has gone.
    private IEnumerable<Wait> ChangeOfflineMode(bool offlineMode)
    {
        while (Net.IsConnected)
            yield return Wait.RealSeconds(ConnectionPollSeconds);
        if (MenuState is not (NMenuState.Lobby or NMenuState.CreatingRoom))
            Net.OfflineMode = offlineMode;
    }
}
