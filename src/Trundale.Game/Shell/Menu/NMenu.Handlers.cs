/*
 * Turns button presses into menu moves: most handlers assign MenuState, whose setter redraws the
 * menu, and some then notify the controller of that screen. Open records the screen being left in
 * lastMenuState, one step deep; the popup also keeps previousLastMenuState, so its result or the
 * shop can follow it without losing the screen beneath. Garage handlers change
 * ChooseCarModeMenuState instead, a page within one screen. The update, rental and tutorial
 * windows are nodes switched on and off outside that state.
 */
using System.Globalization;

namespace Trundale.Game.Shell;

// The handlers that the scene's buttons are bound to; "remember" means that the close handler comes back here.
public sealed partial class NMenu
{
    public void OpenSettingsWindowButton_Click() => Open(NMenuState.Settings);

    /// <summary>
    /// Assigned directly, not through Open, so lastMenuState is left alone; the way out is Normal
    /// wherever Settings was opened from.
    /// </summary>
    public void CloseSettingsWindowButton_Click() => MenuState = NMenuState.Normal;

    public void OpenSocialWindowButton_Click()
    {
        Open(NMenuState.Social);
        SocialWindowOpened?.Invoke();
    }

    public void CloseSocialWindowButton_Click() => MenuState = NMenuState.Normal;

    public void OpenPopupRewardNotEnough_Click() => OpenPopupRewardNotEnough(isSoftMoney: true);

    public void OpenPopupRewardNotEnoughHard_Click() => OpenPopupRewardNotEnough(isSoftMoney: false);

    public void ClosePopupWindowRewardNotEnough_Click() => MenuState = ScreenUnderPopup();

    /// <summary>Shows the result of a rewarded video over the screen that was open.</summary>
    public void ShowPopupRewardNotEnoughResultWindow_Click(bool flag, bool isHardMoney)
    {
        Open(NMenuState.RewardNotEnough);
        // Must follow Open: the redraw there calls ShowPopupWindowRewardNotEnough on the same
        // popup, and the result has to come after it.
        PopupWindowNotEnoughUI.Instance?.ShowResultWindow(flag, isHardMoney);
    }

    public void OpenCarModeButton_Click()
    {
        Open(NMenuState.ChooseCarMode);
        // The page outlives a visit to the garage, so it is reset here; leaving from Painting
        // would otherwise bring the player back to Painting.
        ChooseCarModeMenuState = ChooseCarModeState.ChangeCar;
        ChangingCar.Instance?.OpenCarMode();
    }

    public void CloseCarModeButton_Click()
    {
        Open(NMenuState.Normal);
        ChangingCar.Instance?.CloseCarMode();
    }

    public void OpenCarModeEngineButton_Click()
    {
        ChooseCarModeMenuState = ChooseCarModeState.Engine;
        ChangingCar.Instance?.OpenEngineButton();
    }

    public void CloseCarModeEngineButton_Click()
    {
        ChooseCarModeMenuState = ChooseCarModeState.ChangeCar;
        ChangingCar.Instance?.CloseEngineButton();
    }

    public void OpenCarModePaintingButton_Click()
    {
        ChooseCarModeMenuState = ChooseCarModeState.Painting;
        ChangingCar.Instance?.OpenPainting();
    }

    public void OpenCarLicensePlateNumberButton_Click() =>
        ChooseCarModeMenuState = ChooseCarModeState.LicensePlateNumber;

    public void OpenCarRouteNumberButton_Click() => ChooseCarModeMenuState = ChooseCarModeState.RouteNumber;

    public void CloseCarModePaintingButton_Click() => ChooseCarModeMenuState = ChooseCarModeState.ChangeCar;

    public void OpenEnhancementsButton_Click()
    {
        Open(NMenuState.Enhancements);
        UpgradesController.Instance?.OpenWindow();
    }

    public void CloseEnhancementsButton_Click()
    {
        Open(NMenuState.Normal);
        UpgradesController.Instance?.CloseWindow();
    }

    public void WindowRentCarWatch_Click() => ChangingCar.Instance?.WatchRentCar();

    public void OpenDriverModeButton_Click()
    {
        Open(NMenuState.DriverMode);
        Log.Error(nameof(OpenDriverModeButton_Click));
    }

    public void CloseDriverModeButton_Click()
    {
        Open(NMenuState.Normal);
        Log.Error(nameof(CloseDriverModeButton_Click));
    }

    public void ShopWindowButton_Click()
    {
        // Reopening the shop from itself would store ShopWindow as the screen to go back to and
        // lose the real one.
        if (MenuState != NMenuState.ShopWindow)
            Open(NMenuState.ShopWindow);
    }

    /// <summary>
    /// A popup opened over the shop leaves lastMenuState at ShopWindow, so closing goes to Normal
    /// rather than to the shop itself. A shop opened from the popup skips it on the way back:
    /// ChooseCarMode, popup, shop, close ends at ChooseCarMode, taken from previousLastMenuState.
    /// </summary>
    public void CloseShopWindowButton_Click() =>
        MenuState = lastMenuState switch
        {
            NMenuState.ShopWindow => NMenuState.Normal,
            NMenuState.RewardNotEnough => previousLastMenuState,
            var screen => screen,
        };

    public void CloseWindowRentCar_Click()
    {
        // Neither node is among ScreenRoots, so a change of screen would not hide them.
        S_RentCarResult?.SetActive(false);
        W_RentCar?.SetActive(false);
    }

    public void OnLeaderboardButton_Click() => Open(NMenuState.LeaderBoard);

    public void CloseLeaderboardWindow() => Open(NMenuState.Normal);

    public void DisableMenuMusic()
    {
        // Each call overwrites the remembered setting, so pair it with EnableMenuMusic, which
        // turns music on again only if it was on here.
        musicWasEnabled = UserSettings.MusicEnabled;
        if (musicWasEnabled)
            UserSettings.SetMusicEnabled(false);
    }

    public void EnableMenuMusic()
    {
        if (musicWasEnabled)
            UserSettings.SetMusicEnabled(true);
    }

    public void OpenUpdateInfoWindow_Click() => G_UpdateInfoWindow?.SetActive(true);

    public void CloseUpdateInfoWindow_Click() => G_UpdateInfoWindow?.SetActive(false);

    /// <summary>The drivers' club, where the news of an update is told; the news window links to it.</summary>
    public string communityPage = "";

    public void VK_UpdateButton_Click()
    {
        if (communityPage.Length > 0)
            Browser.Open(communityPage);
    }

    public void OpenHiringDriversWindowButton_Click()
    {
        if (SaveManager.data.HiringDriverTutorial)
            Open(NMenuState.HiringDrivers);
        else
            popupTutorialhiringDrivers?.SetActive(true);
    }

    public void CloseTutorialHiringDrivers_Click()
    {
        // The flag must be set before the last call, which tests it and would otherwise show the
        // popup again.
        SaveManager.data.HiringDriverTutorial = true;
        SaveManager.Save();
        popupTutorialhiringDrivers?.SetActive(false);
        OpenHiringDriversWindowButton_Click();
    }

    public void CloseHiringDriversWindowButton_Click() => MenuState = NMenuState.Normal;

    /// <summary>The reward figures of the social screen and of the not-enough-money popup.</summary>
    public void SetMoneyLabelSocialWindow(int plusSoftMoney, int plusHardMoney, int plusVkMoney, int plusDiscordMoney)
    {
        labelPlusMoneyAfterSubscribeVK?.SetText(Plus(plusVkMoney));
        labelPlusMoneyAfterSubscribeFacebook?.SetText(Plus(plusVkMoney));
        labelPlusMoneyAfterSubscribeDiscord?.SetText(Plus(plusDiscordMoney));
        labelPlusMoneyAfterReward?.SetText(Plus(plusSoftMoney));
        PopupWindowNotEnoughUI.Instance?.SetLabelPlusMoney(plusSoftMoney, plusHardMoney);
    }

    public void UpdateLabSaveInfo(string? text) => labSaveInfo?.SetText(text ?? "null");

    // Account and achievement services are not part of this game; the buttons stay unbound.
    public void OnAchievementsButton_Click() { }

    public void ButtonFetchGames_Click() { }

    public void ButtonLoadGames_Click() { }

    public void ButtonSaveGames_Click() { }

    public void ButtonDeleteGames_Click() { }

    /// <summary>
    /// The invariant culture gives the same grouping in every language: 1500 becomes "+ 1,500".
    /// </summary>
    internal static string Plus(int amount) => "+ " + amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Shows a screen; its close handler comes back to the one shown now.</summary>
    private void Open(NMenuState screen)
    {
        // Stored before the switch, because drawing RewardNotEnough reads lastMenuState to find
        // the screen beneath.
        lastMenuState = MenuState;
        MenuState = screen;
    }

    private void OpenPopupRewardNotEnough(bool isSoftMoney)
    {
        isSoftMoneyBlea = isSoftMoney;
        // Both are set, since showing the result calls Open from within the popup and overwrites
        // lastMenuState with RewardNotEnough; previousLastMenuState then still holds the asking
        // screen.
        lastMenuState = previousLastMenuState = MenuState;
        MenuState = NMenuState.RewardNotEnough;
    }

    /// <summary>
    /// Never returns RewardNotEnough, so the popup is not drawn beneath itself. Opened from Social
    /// and now showing its result, it finds RewardNotEnough in lastMenuState and takes Social from
    /// previousLastMenuState; if both name the popup, as when it is asked for while open, Normal is
    /// used.
    /// </summary>
    private NMenuState ScreenUnderPopup() =>
        lastMenuState != NMenuState.RewardNotEnough ? lastMenuState
        : previousLastMenuState != NMenuState.RewardNotEnough ? previousLastMenuState
        : NMenuState.Normal;
}
