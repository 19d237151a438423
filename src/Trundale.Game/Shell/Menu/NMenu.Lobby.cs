namespace Trundale.Game.Shell;

// The way online: the nickname, the lobby's screens and the message of a room that was lost.
public sealed partial class NMenu
{
    public const string NickNameKey = NickNames.Key;

    public LobbyManager? LobbyManagerScript;

    /// <summary>The nickname field of the main page.</summary>
    public TextField? nickNameInput;

    /// <summary>The online button's node, which the reachability check shows and hides.</summary>
    public Node? multiplayerButton;

    /// <summary>The window that says why the player is back from a room.</summary>
    public Node? W_OnlineMessage;

    public Label? L_OnlineMessage;

    private bool IsLobbyJoining => LobbyManagerScript?.IsJoiningToRoom == true;

    public void OpenLobbyWindowMultyplayerButton_Click() => ShowLobbyWindow();

    /// <summary>Opens the lobby, connecting to the best region once it is known.</summary>
    public void ShowLobbyWindow()
    {
        offlineSwitch?.Stop();
        nickNameInput?.Blur();
        Open(NMenuState.Lobby);
        if (LobbyManagerScript is { } lobby)
        {
            if (lobby.BestRegion.Length == 0)
                lobby.Initialization();
            else
                lobby.Reopen();
        }
        playerInfoUI?.SetActive(true);
    }

    /// <summary>Back to the main page, hanging up whatever the client was doing; single-player play comes back.</summary>
    public void CloseLobbyWindowButton_Click()
    {
        MenuState = NMenuState.Normal;
        if (LobbyManagerScript is { } lobby)
            lobby.DisconnectLobby();
        else if (!Net.OfflineMode)
            Net.Disconnect();
        StartOfflineMode();
    }

    public void OpenCreatingRoomWindowButton_Click() => Open(NMenuState.CreatingRoom);

    public void CloseCreatingRoomWindowButton_Click() =>
        MenuState = lastMenuState == NMenuState.CreatingRoom ? NMenuState.Lobby : lastMenuState;

    public void CloseOnlineMessage_Click() => W_OnlineMessage?.SetActive(false);

    /// <summary>Keeps the nickname as it is typed; an emptied field falls back to the one there was when it is left.</summary>
    public void NickNameChanged(string typed)
    {
        if (PlainText.Of(typed, NickNames.MaxLength).Length > 0)
            NickNames.Store(typed);
    }

    public void NickNameLeft()
    {
        var kept = NickNames.Store(nickNameInput?.Text ?? "");
        nickNameInput?.Text = kept;
        L_UserID?.SetText(kept);
    }

    private void ShowNickName()
    {
        var nick = NickNames.Stored();
        nickNameInput?.Text = nick;
        testName?.SetText(nick);
        L_UserID?.SetText(nick);
    }

    private void ShowOnlineMessage()
    {
        if (OnlineNotice.Take() is not { } key)
            return;
        L_OnlineMessage?.SetText(Localizator.Text(key));
        W_OnlineMessage?.SetActive(true);
    }
}
