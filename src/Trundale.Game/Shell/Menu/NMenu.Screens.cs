/*
 * Turns the menu's state into visible nodes. The MenuState setter calls ShowScreen, which hides
 * the nodes in ScreenRoots, then switches on those of the new state and sends the camera to its
 * viewpoint. ShowCarPage does the same for the pages inside the garage, driven by
 * ChooseCarModeMenuState. Node references may be null, and a missing one is skipped. A new screen
 * needs its root in ScreenRoots as well as a case in ShowScreen, or it stays visible after the
 * menu moves on.
 */
namespace Trundale.Game.Shell;

public sealed partial class NMenu
{
    public Node? playerInfoUI;
    public Node? normalModeObjects;
    public Node? settingsModeObjects;
    public Node? loadingModeObjects;
    public Node? socialModeObjects;
    public Node? rewardWindowNotEnough;
    public Node? chooseLocationModeObjects;
    /// <summary>
    /// Has no NMenuState: SelectLocation_Click shows it, and its place in ScreenRoots lets the next
    /// screen change hide it.
    /// </summary>
    public Node? ChoseTypeControlMode;
    public Node? lobbyModeObjects;
    public Node? windowRoom;
    public Node? creatingRoomModeObjects;
    public Node? windowSelectRegion;
    public Node? carModeObjects;
    public Node? enhancementsObjects;
    public Node? driverModeObjects;
    public Node? shopWindowObjects;
    public Node? LeaderBoardObjets;
    public Node? dreamCarModeObjects;
    public Node? dreamCarPickWindow;
    public Node? hiringDriversModeObjects;
    /// <summary>
    /// The tutorial popups are not in ScreenRoots, so a screen change leaves them open until they
    /// are hidden explicitly.
    /// </summary>
    public Node? popupTutorialDreamCar;
    public Node? popupTutorialhiringDrivers;
    public Node? shopWindowButton;
    /// <summary>
    /// OnFrame sets this from Net.OfflineMode on each frame, so a change made elsewhere does not
    /// last.
    /// </summary>
    public Node? singleplayerButton;
    public Node? B_Achievements;
    public Node? G_UpdateInfoWindow;
    public Node? W_RentCar;
    public Node? S_RentCarResult;

    /// <summary>
    /// The garage's pages are left alone by ShowScreen, which switches only carModeObjects;
    /// ShowCarPage picks among them.
    /// </summary>
    public Node? carMode_CarValues;
    public Node? changeCarObjects;
    public Node? changeCarEngineObjects;
    public Node? changeCarPaintingsObjects;
    public Node? changeCarLicensePlate;
    public Node? changeRouteNumberObjects;

    public Label? testName;
    public Label? L_UserID;
    public Label? L_AppVersion;
    public Label? L_UpdateInfoAppVersion;

    /// <summary>A status line, for messages about the save.</summary>
    public Label? labSaveInfo;

    public Label? labelPlusMoneyAfterReward;
    public Label? labelPlusMoneyAfterSubscribeVK;
    public Label? labelPlusMoneyAfterSubscribeFacebook;
    public Label? labelPlusMoneyAfterSubscribeDiscord;

    /// <summary>The camera's node, and the two places it glides between.</summary>
    public Node? MenuCamera;
    public Node? MenuCamPosNormal;
    public Node? MenuCamPosDreamCar;
    /// <summary>
    /// Filled in OnStart from MenuCamera before the first screen is shown; while it is null, camera
    /// moves are skipped.
    /// </summary>
    public MenuCamera? MenuCameraControl;

    /// <summary>
    /// Built anew on each read, so it holds the nodes the fields have at that moment, nulls
    /// included.
    /// </summary>
    private IEnumerable<Node?> ScreenRoots =>
        [
            normalModeObjects,
            settingsModeObjects,
            loadingModeObjects,
            socialModeObjects,
            rewardWindowNotEnough,
            chooseLocationModeObjects,
            ChoseTypeControlMode,
            playerInfoUI,
            lobbyModeObjects,
            carModeObjects,
            enhancementsObjects,
            driverModeObjects,
            shopWindowObjects,
            LeaderBoardObjets,
            dreamCarModeObjects,
            dreamCarPickWindow,
            hiringDriversModeObjects,
        ];

    /// <summary>
    /// Only draws: the setter has already stored the state and reset the time scale. That lets the
    /// popup case call it again for another screen without changing MenuState.
    /// </summary>
    private void ShowScreen(NMenuState state)
    {
        foreach (var root in ScreenRoots)
            root?.SetActive(false);
        // Has to follow the sweep, since playerInfoUI is itself one of the roots just hidden.
        playerInfoUI?.SetActive(ShowsPlayerInfo(state));
        GlideCamera(state is NMenuState.DreamCar or NMenuState.DreamCarPick ? MenuCamPosDreamCar : MenuCamPosNormal);
        switch (state)
        {
            case NMenuState.Normal:
                normalModeObjects?.SetActive(true);
                // Only the main page lifts the audio pause; the other cases leave it as it is.
                AudioListener.Pause = false;
                shopWindowButton?.SetActive(UserSettings.CurrentSystemLanguage == SystemLanguage.Russian);
                break;
            case NMenuState.Settings:
                settingsModeObjects?.SetActive(true);
                break;
            case NMenuState.Social:
                socialModeObjects?.SetActive(true);
                break;
            case NMenuState.RewardNotEnough:
                // The screen that asked stays in sight under the popup's shade, its bus and prices with it.
                if (ScreenUnderPopup() is not NMenuState.RewardNotEnough and var under)
                    ShowScreen(under);
                // Comes after the inner ShowScreen, which hides every root, this one included.
                // Over ChooseCarMode the garage is switched on first, then the popup. The player's
                // strip follows the screen beneath: over ShopWindow it is hidden, although the
                // popup alone would show it.
                rewardWindowNotEnough?.SetActive(true);
                PopupWindowNotEnoughUI.Instance?.ShowPopupWindowRewardNotEnough(isSoftMoneyBlea);
                break;
            case NMenuState.ChooseLocation:
                chooseLocationModeObjects?.SetActive(true);
                RefreshLocationWindow();
                break;
            // Both states share the lobby's root and differ in the window inside it. These windows
            // are not in ScreenRoots, so each is set explicitly, and the region window is closed
            // on every entry.
            case NMenuState.Lobby or NMenuState.CreatingRoom:
                lobbyModeObjects?.SetActive(true);
                windowRoom?.SetActive(state == NMenuState.Lobby);
                creatingRoomModeObjects?.SetActive(state == NMenuState.CreatingRoom);
                windowSelectRegion?.SetActive(false);
                break;
            case NMenuState.Loading:
                loadingModeObjects?.SetActive(true);
                break;
            case NMenuState.ChooseCarMode:
                carModeObjects?.SetActive(true);
                break;
            case NMenuState.DriverMode:
                driverModeObjects?.SetActive(true);
                break;
            case NMenuState.Enhancements:
                enhancementsObjects?.SetActive(true);
                break;
            case NMenuState.ShopWindow:
                shopWindowObjects?.SetActive(true);
                break;
            case NMenuState.LeaderBoard:
                LeaderBoardObjets?.SetActive(true);
                break;
            case NMenuState.DreamCar:
                dreamCarModeObjects?.SetActive(true);
                break;
            case NMenuState.HiringDrivers:
                hiringDriversModeObjects?.SetActive(true);
                break;
            case NMenuState.DreamCarPick:
                dreamCarPickWindow?.SetActive(true);
                PreviewStoredDreamCarSlot();
                break;
        }
    }

    /// <summary>
    /// Lists the exceptions, so a newly added state shows the strip unless it is named here.
    /// </summary>
    private static bool ShowsPlayerInfo(NMenuState state) =>
        state is not (NMenuState.Settings or NMenuState.Loading or NMenuState.ShopWindow or NMenuState.LeaderBoard);

    /// <summary>
    /// Without a viewpoint the camera keeps its present target.
    /// </summary>
    private void GlideCamera(Node? viewpoint)
    {
        if (viewpoint is not null)
            MenuCameraControl?.ChangeTarget(viewpoint);
    }

    /// <summary>
    /// Hides all six nodes before showing any, so the previous page need not be known. The values
    /// panel is shared by the ChangeCar and Engine pages; a page not named in the switch falls to
    /// the route number.
    /// </summary>
    private void ShowCarPage(ChooseCarModeState page)
    {
        foreach (var root in (Node?[])[carMode_CarValues, changeCarObjects, changeCarEngineObjects])
            root?.SetActive(false);
        foreach (var root in (Node?[])[changeCarPaintingsObjects, changeCarLicensePlate, changeRouteNumberObjects])
            root?.SetActive(false);
        carMode_CarValues?.SetActive(page is ChooseCarModeState.ChangeCar or ChooseCarModeState.Engine);
        (
            page switch
            {
                ChooseCarModeState.ChangeCar => changeCarObjects,
                ChooseCarModeState.Engine => changeCarEngineObjects,
                ChooseCarModeState.Painting => changeCarPaintingsObjects,
                ChooseCarModeState.LicensePlateNumber => changeCarLicensePlate,
                _ => changeRouteNumberObjects,
            }
        )?.SetActive(true);
    }
}
