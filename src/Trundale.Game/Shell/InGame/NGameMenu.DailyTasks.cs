namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>Stored 1 once the player has closed the daily tasks' explanation.</summary>
    public const string DailyTaskHintKey = "FirstTimeInfoTasks";

    public Label? L_DailyTask_1;
    public Label? L_DailyTask_2;
    public Label? L_DailyTask_3;
    public Label? L_ProgressOfDailyTask_1;
    public Label? L_ProgressOfDailyTask_2;
    public Label? L_ProgressOfDailyTask_3;
    public Label? L_AmountRewardOfDailyTask_1;
    public Label? L_AmountRewardOfDailyTask_2;

    /// <summary>The third reward label; its lower-case "of" is kept.</summary>
    public Label? L_AmountRewardofDailyTask_3;

    public Node? G_InProgressDailyTask_1;
    public Node? G_GetRewardDailyTask_1;
    public Node? G_ReceivedDailyTask_1;
    public Node? G_InProgressDailyTask_2;
    public Node? G_GetRewardDailyTask_2;
    public Node? G_ReceivedDailyTask_2;
    public Node? G_InProgressDailyTask_3;
    public Node? G_GetRewardDailyTask_3;
    public Node? G_ReceivedDailyTask_3;

    /// <summary>A mark on the daily-tasks tab until the player has seen the explanation.</summary>
    public Node? exclamationMarkOfDailyTasks;

    public Node? popupWindowDailyTasksInfo;
    public Button? B_UpdateDailyTasks;
    public Node? popupWindowUpdateDailyTasks;
    public Node? popupWindowUpdateDailyTasks_CenterSprite;
    public Node? popupWindowUpdateDailyTasks_ResultWindow;
    public Label? popupWindowUpdateDailyTasks_L_BadResult;
    public Label? popupWindowUpdateDailyTasks_L_GoodResult;

    public bool shouldShowDailyTaskInfo;

    /// <summary>The daily-tasks tab is opening: the daily tasks fill its rows.</summary>
    public event Action? DailyTasksOpening;

    /// <summary>The player asked for a video that deals new daily tasks.</summary>
    public event Action? DailyTasksVideoRequested;

    public void ShowTask1_NotCompleted() => ShowTaskState(1, 0);

    public void ShowTask1_ReadyToGet() => ShowTaskState(1, 1);

    public void ShowDailyTask1_Comleted() => ShowTaskState(1, 2);

    public void ShowTask2_NotCompleted() => ShowTaskState(2, 0);

    public void ShowTask2_ReadyToGet() => ShowTaskState(2, 1);

    public void ShowDailyTask2_Comleted() => ShowTaskState(2, 2);

    public void ShowTask3_NotCompleted() => ShowTaskState(3, 0);

    public void ShowTask3_ReadyToGet() => ShowTaskState(3, 1);

    public void ShowDailyTask3_Comleted() => ShowTaskState(3, 2);

    public void ClosePopupWindowDailyTasksInfo_Click()
    {
        shouldShowDailyTaskInfo = false;
        Prefs.SetInt(DailyTaskHintKey, 1);
        Prefs.Flush();
        popupWindowDailyTasksInfo?.SetActive(false);
    }

    public void UpdateDailyTasksButton_Click()
    {
        popupWindowUpdateDailyTasks_CenterSprite?.SetActive(true);
        popupWindowUpdateDailyTasks_ResultWindow?.SetActive(false);
        popupWindowUpdateDailyTasks?.SetActive(true);
    }

    public void WatchAdsPopupWindowUpdateDailyTasks_Click() => DailyTasksVideoRequested?.Invoke();

    public void ClosePopupWindowUpdateDailyTasks_Click() => popupWindowUpdateDailyTasks?.SetActive(false);

    /// <summary>The hint stays until its popup has been closed once, in one drive after another.</summary>
    private void ReadDailyTaskHint()
    {
        var hasSeen = Prefs.GetInt(DailyTaskHintKey) == 1;
        shouldShowDailyTaskInfo = !hasSeen;
        exclamationMarkOfDailyTasks?.SetActive(!hasSeen);
    }

    /// <param name="state">0 in progress, 1 reward ready, 2 reward received.</param>
    private void ShowTaskState(int row, int state)
    {
        var (inProgress, ready, received) = row switch
        {
            1 => (G_InProgressDailyTask_1, G_GetRewardDailyTask_1, G_ReceivedDailyTask_1),
            2 => (G_InProgressDailyTask_2, G_GetRewardDailyTask_2, G_ReceivedDailyTask_2),
            _ => (G_InProgressDailyTask_3, G_GetRewardDailyTask_3, G_ReceivedDailyTask_3),
        };
        inProgress?.SetActive(state == 0);
        ready?.SetActive(state == 1);
        received?.SetActive(state == 2);
    }
}
