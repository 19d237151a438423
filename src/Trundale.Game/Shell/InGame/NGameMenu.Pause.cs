using System.Globalization;

namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>The page numbers of the pause window's tabs.</summary>
    public const int MapTab = 0;
    public const int DailyTasksTab = 1;
    public const int ActivitiesTab = 2;
    public const int ProfileTab = 3;

    public Color activeButtonColor = new(0.5882353f, 0.5882353f, 0.5882353f, 0.9019608f);
    public Color inactiveButtonColor = new(0.3529412f, 0.3529412f, 0.3529412f, 0.9019608f);

    public Node? Tab_Map;
    public Node? Tab_DailyTasks;

    /// <summary>The activities page; the odd spelling is kept.</summary>
    public Node? Tab_Activitys;

    public Node? Tab_Profile;

    public Button? B_Map;
    public Button? B_DailyTasks;
    public Button? B_Activities;
    public Button? B_Profile;

    /// <summary>Shown only in online scenes.</summary>
    public Node? G_Activity;

    public Label? L_NumberOfCompletedOrdersValue;

    /// <summary>The distance driven; the odd spelling is kept.</summary>
    public Label? L_OdomoterValue;

    /// <summary>The page of the pause window that is open.</summary>
    public int OpenPauseTab { get; private set; }

    /// <summary>The Escape key, and a device's back button: it opens the pause window from the drive, else closes.</summary>
    public void OnBackKey()
    {
        // The big chat is a window over the drive: the back key closes it before it pauses anything.
        if (MenuState == NGameMenuState.Normal && chatManager.IsAlive() && chatManager.bigChat?.IsActiveSelf == true)
            chatManager.CloseBigChat_Click();
        else if (MenuState == NGameMenuState.Normal)
            OpenPauseWindowButton_Click();
        // So is the enlarged map over the pause window.
        else if (MenuState == NGameMenuState.Pause && MapController.Instance is { active: true } map)
            map.OnButMap_Press();
        else
            ClosePauseWindowButton_Click();
    }

    public void OpenPauseWindowButton_Click()
    {
        if (MenuState is not (NGameMenuState.Pause or NGameMenuState.Loading))
            lastMenuState = MenuState;
        previousLastMenuState = MenuState;
        MenuState = NGameMenuState.Pause;
        BusController.Instance?.SaveLFuelLevelAndCrashMesh();
        OpenPauseMode(MapTab);
    }

    public void ClosePauseWindowButton_Click() =>
        MenuState = lastMenuState == NGameMenuState.Pause ? NGameMenuState.Normal : lastMenuState;

    public void OnPauseModeTab1_Click() => OpenPauseMode(MapTab);

    public void OnPauseModeTab2_Click() => OpenPauseMode(DailyTasksTab);

    public void OnPauseModeTab3_Click() => OpenPauseMode(ActivitiesTab);

    public void OnPauseModeTab4_Click() => OpenPauseMode(ProfileTab);

    public void OpenPauseMode(int numWindow)
    {
        foreach (var page in (ReadOnlySpan<Node?>)[Tab_Map, Tab_DailyTasks, Tab_Activitys, Tab_Profile])
            page?.SetActive(false);
        foreach (var button in (ReadOnlySpan<Button?>)[B_Map, B_DailyTasks, B_Activities, B_Profile])
            button?.Color = inactiveButtonColor;
        switch (numWindow)
        {
            case DailyTasksTab:
                DailyTasksOpening?.Invoke();
                Show(Tab_DailyTasks, B_DailyTasks);
                exclamationMarkOfDailyTasks?.SetActive(false);
                popupWindowDailyTasksInfo?.SetActive(shouldShowDailyTaskInfo);
                break;
            case ActivitiesTab:
                Show(Tab_Activitys, B_Activities);
                break;
            case ProfileTab:
                var data = SaveManager.data;
                L_NumberOfCompletedOrdersValue?.Text = data.completedOrders.ToString("N0", CultureInfo.CurrentCulture);
                L_OdomoterValue?.Text = data.odometer.ToString("N", CultureInfo.CurrentCulture);
                Show(Tab_Profile, B_Profile);
                numWindow = ProfileTab;
                break;
            default:
                Show(Tab_Map, B_Map);
                numWindow = MapTab;
                break;
        }
        OpenPauseTab = numWindow;
    }

    private void Show(Node? page, Button? tab)
    {
        page?.SetActive(true);
        tab?.Color = activeButtonColor;
    }
}
