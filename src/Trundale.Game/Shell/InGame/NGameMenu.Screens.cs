namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>The screen the pause window and the popup return to.</summary>
    public NGameMenuState lastMenuState;

    /// <summary>The screen under the not-enough-money popup.</summary>
    public NGameMenuState previousLastMenuState;

    private NGameMenuState _menuState;

    /// <summary>The room's chat, in an online scene.</summary>
    public ChatManager? chatManager;

    /// <summary>The time scale that the current screen asks for: 0 or 1.</summary>
    private float _timeScale = 1;

    /// <summary>Raised in single-player play when the pause window opens.</summary>
    public event Action? OnPauseButtonPressed;

    /// <summary>Raised in single-player play on every other change of screen.</summary>
    public event Action? OnPauseButtonReleased;

    public NGameMenuState State => _menuState;

    /// <summary>The screen shown; writing it switches the screen, the listener and, offline, the clock.</summary>
    public NGameMenuState MenuState
    {
        get => _menuState;
        set => SwitchTo(value);
    }

    /// <summary>Time never stops online; the listener pauses in every scene.</summary>
    private static bool IsOnline => MobileController.Instance?.itsMultiPlayerScene ?? false;

    private void SwitchTo(NGameMenuState state)
    {
        _menuState = state;
        switch (state)
        {
            case NGameMenuState.Normal:
                Stop(false);
                ShowOnly(NavigationArrow, Canvasina, normalModeObjects);
                break;
            case NGameMenuState.Pause:
                Stop(true);
                ShowOnly(S_Header, playerInfoUI, pauseModeObjects);
                G_Activity?.SetActive(IsOnline);
                break;
            case NGameMenuState.Settings:
                Stop(true);
                ShowOnly(S_Header, settingsModeObjects);
                break;
            case NGameMenuState.Loading:
                Stop(true);
                ShowOnly(loadingModeObjects);
                break;
            case NGameMenuState.RewardNotEnough:
                Stop(true);
                ShowOnly(S_Header, playerInfoUI, rewardWindowNotEnough);
                RewardNotEnoughPopup?.ShowPopupWindowRewardNotEnough(isSoftMoneyBlea);
                break;
            case NGameMenuState.Build:
                ShowOnly();
                break;
            case NGameMenuState.HiringDrivers:
                Stop(false);
                ShowOnly(hiringDriversModeObjects, S_Header, playerInfoUI);
                break;
        }
        if (IsOnline)
        {
            ShowChat(state == NGameMenuState.Normal);
            return;
        }
        Time.Scale = _timeScale;
        if (state == NGameMenuState.Pause)
            OnPauseButtonPressed?.Invoke();
        else
            OnPauseButtonReleased?.Invoke();
    }

    // The chat strip belongs to the drive; every window over it hides the chat.
    private void ShowChat(bool isShown)
    {
        if (!chatManager.IsAlive())
            return;
        if (isShown)
            chatManager.EnableDefaultChat();
        else
            chatManager.DisableAllChats();
    }

    private void Stop(bool isStopped)
    {
        AudioListener.Pause = isStopped;
        _timeScale = isStopped ? 0 : 1;
    }

    private void ShowOnly(params ReadOnlySpan<Node?> shown)
    {
        HideAll();
        foreach (var node in shown)
            node?.SetActive(true);
    }

    private void HideAll()
    {
        Node?[] all =
        [
            NavigationArrow,
            Canvasina,
            normalModeObjects,
            pauseModeObjects,
            loadingModeObjects,
            settingsModeObjects,
            rewardWindowNotEnough,
            hiringDriversModeObjects,
            S_Header,
            playerInfoUI,
            popupWindowPlusFuel,
            popupWindowInstantRepair,
            popupWindowGasolineStation,
            popupMessageInfoPlayer?.Node,
            W_CarRentalOff,
        ];
        foreach (var node in all)
            node?.SetActive(false);
    }
}
