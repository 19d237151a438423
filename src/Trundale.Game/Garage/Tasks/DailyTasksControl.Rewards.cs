namespace Trundale.Game.Garage;

// Counting, paying and the video refresh.
public sealed partial class DailyTasksControl
{
    /// <summary>Counts one unit of a task: 0 obstacle, 1 passenger, 2 kilometre, 3 pedestrian.</summary>
    public void PlusDailyTask(int numberOfDailyTask)
    {
        if (numberOfDailyTask >= 0 && GetCurrentStateFromTaskNumber(numberOfDailyTask) == DailyTaskState.InProgress)
            Count(numberOfDailyTask);
        switch (numberOfDailyTask)
        {
            case DailyTaskIds.Passenger:
                StartTasksController.Instance?.PlusPassengers();
                break;
            case DailyTaskIds.Kilometre:
                StartTasksController.Instance?.PlusKilometers();
                break;
        }
    }

    public void Task1GetReward_Click() => TakeReward(0);

    public void Task2GetReward_Click() => TakeReward(1);

    public void Task3GetReward_Click() => TakeReward(2);

    public void ShowVideo_Click()
    {
        if (AdsController.Instance is not { } ads)
        {
            ShowResultWindow(false);
            return;
        }
        ads.typeReward = RewardCodes.DailyTasks;
        ads.ShowRewardedAd();
    }

    /// <summary>The refresh video's result: new tasks on success, the refresh stays offered otherwise.</summary>
    public void ShowResultWindow(bool flag)
    {
        var menu = NGameMenu.Instance;
        menu?.popupWindowUpdateDailyTasks_CenterSprite?.SetActive(false);
        menu?.popupWindowUpdateDailyTasks_ResultWindow?.SetActive(true);
        menu?.popupWindowUpdateDailyTasks_L_GoodResult?.Node.SetActive(flag);
        menu?.popupWindowUpdateDailyTasks_L_BadResult?.Node.SetActive(!flag);
        if (!flag)
            return;
        GenerateNewDailyTasks();
        UpdateDailyTasksWindow();
        updateTasks_value = 1;
        Prefs.SetInt(DailyTaskKeys.Refreshed(currentDate), 1);
        Prefs.Flush();
        ShowRefreshButton();
    }

    private void Count(int id)
    {
        var progress = GetProgresValueFromTaskNumber(id) + 1;
        var target = GetProgresSumFromTaskNumber(id);
        if (progress >= target)
        {
            progress = target;
            Prefs.SetInt(DailyTaskKeys.State(id), (int)DailyTaskState.Ready);
        }
        Prefs.SetInt(DailyTaskKeys.Progress(id), progress);
        foreach (var slot in Slots)
            if (slot.Id == id && slot.State == DailyTaskState.InProgress)
                (slot.Progress, slot.State) = (progress, GetCurrentStateFromTaskNumber(id));
    }

    /// <summary>
    /// Pays a finished task once. The task's new state, the money and the reputation go to the disk in one save, so
    /// that a game stopped halfway can neither lose the reward nor pay it twice.
    /// </summary>
    private void TakeReward(int k)
    {
        var slot = Slots[k];
        if (GetCurrentStateFromTaskNumber(slot.Id) != DailyTaskState.Ready || slot.State != DailyTaskState.Ready)
            return;
        slot.State = DailyTaskState.Taken;
        Prefs.SetInt(DailyTaskKeys.State(slot.Id), (int)DailyTaskState.Taken);
        ShowSlotState(k);
        SaveManager.data.AddMoney(slot.Reward);
        ReputationSystemV1.Instance?.AddRP_SingleMission();
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }
}
